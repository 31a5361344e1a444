/*
 * Start reads the unlock records into two parallel lists, and Bind pairs button p with record p,
 * so the order in the file decides which button shows which level. Bind sets a button's picture
 * and whether it can be pressed, then looks back at the button before it. The glow panel is placed
 * last, from the same list.
 */
using System.Numerics;
using System.Xml;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// A fixed set of level buttons over the unlock file's records at "/Infos/Info": pictures by level id,
/// the newest open level among the first six pulses, and a glow panel moves behind the furthest open level.
/// </summary>
public class SelectManager : Component
{
    public const string RecordPath = "/Infos/Info";

    // Layout.
    public AudioSource _audioSource = null!;
    public Button[] levelBtns = [];
    public Sprite? pass_normal, pass_boss1, pass_boss2, pass_boss3, pass_more;
    public Vector2[] bgPos = new Vector2[4];
    public Node bg = null!;

    public List<XmlElement> myXmlList = [];
    public List<Level> levelList = [];

    protected override void Start()
    {
        GameSetting.isTest = false;
        if (GameSetting.isMusic) _audioSource.Play();
        else _audioSource.Stop();

        myXmlList = XmlManager.GetXml(LevelSystem.xmlName, RecordPath);
        foreach (var e in myXmlList)
            levelList.Add(new Level { ID = e.GetAttribute("id"), Name = e.GetAttribute("name"), UnLock = LevelSystem.IsOpen(e) });

        var p = 0;
        for (; p < levelBtns.Length && p < levelList.Count; p++) Bind(p);
        // With fewer records than buttons the rest stay as laid out and the panel is not moved;
        // past here levelList[j] exists for each button.
        if (p < levelBtns.Length) return;

        for (var j = 0; j < levelBtns.Length; j++)
        {
            // The loop runs on after a hit, so the last open level sets the final position.
            // Buttons 0 and 1 share bgPos[0], 2 takes bgPos[1], 3 takes bgPos[2], and 4 onward
            // bgPos[3].
            if (!levelList[j].UnLock) continue;
            var pos = bgPos[j < 2 ? 0 : j == 2 ? 1 : j == 3 ? 2 : 3];
            bg.LocalPosition = new Vector3(pos, bg.LocalPosition.Z);
        }
    }

    private void Bind(int p)
    {
        var level = levelList[p];
        var button = levelBtns[p];
        button.Node.GetComponent<LevelEvent>()!.SetLevelInfo(level);
        if (level.UnLock)
        {
            button.Node.GetComponent<Image>()!.sprite = level.ID switch
            {
                "1" => pass_boss1,
                "3" => pass_boss2,
                "5" => pass_boss3,
                "6" => pass_more,
                _ => pass_normal,
            };
            button.interactable = true;
        }
        else
        {
            button.interactable = false;
        }
        // Start binds in rising order, so the button before p already has its state: with 2 open
        // and 3 closed, binding 3 starts the pulse on 2.
        if (p <= 5 && p != 0 && !button.interactable && levelBtns[p - 1].interactable)
            levelBtns[p - 1].Node.TweenScale(new Vector3(1.1f, 1.1f, 0), 0.3f).SetLoops(-1, LoopType.Yoyo);
    }

    public void OnBackClick() => Screens.Load(GameSetting.level_menu);

    public void OnMoreClick() => MessageToJava.MoreGame2ToJava();
}
