/*
 * Awake reads the level records and Start hands them to the buttons; the order matters because
 * DataBind works from the list InitXml fills. Records and buttons are paired by position, not by
 * id, and the dictionary serves lookups by id. Paging is split in two: an arrow click only sets
 * moveTarget and moveing, and Update eases the scroll view there over the following frames.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The stage select screen: binds the level records to the level buttons, pages the cards, back and "more".</summary>
public sealed class StageHelper : Component
{
    public static StageHelper? share;

    public LevelMap[] levelMaps = [];
    public ScrollRect? scrollRect;
    public Node? moreMask;
    public bool moveing;
    public Vector2 moveTarget;
    public float moveSpeed = 2;
    public float moveStep = 0.5f;
    public List<LevelData> levelDataList = [];
    public Dictionary<int, LevelData> levelDataDict = [];

    protected override void Awake()
    {
        share = this;
        moreMask?.SetActive(true);
        InitXml();
        MessageToJava.StartButtonToJava();
    }

    public void InitXml()
    {
        foreach (var e in XmlManager.GetXml(LevelSystem.xmlName, "/levels/level"))
        {
            // A record whose id is damaged is left out (and left in the file as it is).
            if (!RecordFields.TryInt(e.GetAttribute("id"), int.MinValue, int.MaxValue, out var id))
            {
                Log.Write($"levelLock.xml: level id \"{e.GetAttribute("id")}\" is not a valid id; record skipped");
                continue;
            }
            var data = new LevelData { id = id, unLock = LevelSystem.IsOpen(e) };
            levelDataList.Add(data);
            // With a repeated id the last record wins here, while the list keeps both, so each
            // still takes up a button.
            levelDataDict[data.id] = data;
        }
    }

    protected override void Start() => DataBind();

    public void DataBind()
    {
        var n = Math.Min(levelDataList.Count, levelMaps.Length);
        for (var i = 0; i < n; i++)
        {
            levelMaps[i].DataBind(levelDataList[i]);
            // The mask that Awake turned on goes away only if the last button has a record and
            // that record is open.
            if (levelDataList[i].unLock && i == levelMaps.Length - 1) moreMask?.SetActive(false);
        }
        for (var i = 0; i + 1 < n; i++)
        {
            if (levelDataList[i].unLock && !levelDataList[i + 1].unLock)
                levelMaps[i].Node.TweenScale(1.1f, 0.2f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    public LevelData? GetLevelData(int id) => levelDataDict.GetValueOrDefault(id);

    public void OnClick_RightArrow()
    {
        if (scrollRect == null) return;
        moveing = true;
        var now = scrollRect.normalizedPosition;
        // The step counts from where the view is now, not from the old target: a second click at
        // 0.2 on the way to 0.5 aims at 0.7.
        moveTarget = new Vector2(Corvel.ClampMax(now.X + moveStep, 1f), now.Y);
    }

    public void OnClick_LeftArrow()
    {
        if (scrollRect == null) return;
        moveing = true;
        var now = scrollRect.normalizedPosition;
        moveTarget = new Vector2(Corvel.ClampMin(now.X - moveStep, 0f), now.Y);
    }

    protected override void Update()
    {
        if (!moveing || scrollRect == null) return;
        var now = scrollRect.normalizedPosition;
        // Each frame covers a share of the distance left: at speed 2 and a 0.02 s frame, 4 %. The
        // cap at 1 keeps a frame longer than half a second from overshooting.
        var next = Vector2.Lerp(now, moveTarget, Math.Min(1f, Time.deltaTime * moveSpeed));
        // The steps shrink as the view gets closer, so within 0.005 it jumps to the target and
        // stops.
        if (MathF.Abs(next.X - moveTarget.X) < 0.005f)
        {
            next = moveTarget;
            moveing = false;
        }
        // Only x pages; the view does not scroll up and down, so its y is left as laid out.
        scrollRect.horizontalNormalizedPosition = next.X;
    }

    public void OnClick_BackMenu() => Screens.Load(GameSetting.level_menu);

    public void OnClick_More() => MessageToJava.MoreGame2ToJava();

    protected override void OnDestroy()
    {
        GameState.Release(ref share, this);
    }
}
