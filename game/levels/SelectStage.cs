/*
 * Awake looks up the children and builds three reusable sequences: open, close and a short shake.
 * A click runs OnTurnTween, which picks one by the first map's unlock state and isOpen; a turn's
 * start callback refreshes the lock, and its halfway callback swaps picture, maps and icon. isOpen
 * changes as a turn begins, so it is half a turn ahead of the face on show. The first map needs
 * its levelData before a click can open the card.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// A stage card: turns over between its closed face (the stage picture) and its open face (three level
/// buttons), swapping faces when it stands edge-on. A card whose first level is closed only shakes.
/// </summary>
public sealed class SelectStage : Component
{
    public LevelMap? map1, map2, map3;
    public Button? btn_select;
    public Node? mLock;
    public Image? mBg;
    public Image? levelIcon;
    public Sprite? mBgSprite_open, mBgSprite_close;
    public bool isOpen;
    public Sequence? TweenOpen, TweenClose, TweenLock;

    /// <summary>
    /// The card turns out to 85 and back to zero, not on through 180, so one picture node serves
    /// both faces without being seen from behind.
    /// </summary>
    private static readonly Vector3 EdgeOn = new(0, 85, 0);

    protected override void Awake()
    {
        map1 = Node.Find("map1")?.GetComponent<LevelMap>();
        map2 = Node.Find("map2")?.GetComponent<LevelMap>();
        map3 = Node.Find("map3")?.GetComponent<LevelMap>();
        btn_select = GetComponent<Button>();
        mLock = Node.Find("lock");
        mBg = GetComponent<Image>();
        levelIcon = Node.Find("icon")?.GetComponent<Image>();
        levelIcon?.Node.SetActive(false);
        btn_select?.onClick.AddListener(OnTurnTween);
        CreateAnimation();
    }

    public void CreateAnimation()
    {
        TweenOpen = Turn(CallBack_TweenOpenStart, CallBack_TweenOpen);
        TweenOpen.Pause();
        // This sequence alone is left unpaused. When it runs, its halfway callback hides the maps,
        // sets the closed picture and shows the icon that Awake hid.
        TweenClose = Turn(CallBack_TweenCloseStart, CallBack_TweenClose);
        TweenLock = Tweens.Sequence()
            .Append(Node.TweenRotate(new Vector3(0, 0, 5), 0.1f))
            .Append(Node.TweenRotate(new Vector3(0, 0, -3), 0.1f))
            .Append(Node.TweenRotate(Vector3.Zero, 0.1f))
            .SetAutoKill(false);
        TweenLock.Pause();
    }

    private Sequence Turn(Action onStart, Action onHalf) =>
        Tweens.Sequence()
            .Append(Node.TweenRotate(EdgeOn, 0.5f).OnStart(onStart).OnComplete(onHalf))
            .Append(Node.TweenRotate(Vector3.Zero, 0.5f))
            .SetAutoKill(false);

    public void OnTurnTween()
    {
        if (!FirstLevelOpen)
        {
            TweenLock?.Restart();
            return;
        }
        if (!isOpen)
        {
            // A click in mid-turn is dropped: isOpen is already false while the card is still
            // closing, and this check keeps two turns from rotating the node at once.
            if (TweenClose is { IsPlaying: true }) return;
            TweenOpen?.Restart();
            isOpen = true;
        }
        else
        {
            if (TweenOpen is { IsPlaying: true }) return;
            TweenClose?.Restart();
            isOpen = false;
        }
    }

    /// <summary>
    /// A missing map1, or one with no levelData yet, counts as closed.
    /// </summary>
    private bool FirstLevelOpen => map1?.levelData is { unLock: true };

    public void CheckLevelLock() => mLock?.SetActive(!FirstLevelOpen);

    public void CallBack_TweenOpenStart() => CheckLevelLock();

    public void CallBack_TweenCloseStart() => CheckLevelLock();

    public void CallBack_TweenOpen()
    {
        ShowLevels(true);
        if (mBg != null) mBg.sprite = mBgSprite_open;
        levelIcon?.Node.SetActive(false);
    }

    public void CallBack_TweenClose()
    {
        ShowLevels(false);
        if (mBg != null) mBg.sprite = mBgSprite_close;
        levelIcon?.Node.SetActive(true);
    }

    private void ShowLevels(bool show)
    {
        map1?.Node.SetActive(show);
        map2?.Node.SetActive(show);
        map3?.Node.SetActive(show);
    }
}
