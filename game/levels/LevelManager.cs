/*
 * Binds the level records to a fixed row of buttons by position. On Awake, DataBind loads the
 * records through LevelSystem, hands each one to its button's LevelEvent, and sets the picture and
 * whether the button can be pressed.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>A fixed row of level buttons; every third level is a boss with its own picture, and the newest open level blinks.</summary>
public class LevelManager : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public List<Level> m_levels = [];

    // Layout.
    public Button[] levelItems = [];
    public Sprite? LockSprite, UnLockSprite;
    public Sprite?[] bossLockSprie = new Sprite?[4];
    public Sprite?[] bossUnLockSprie = new Sprite?[4];

    protected override void Awake() => DataBind();

    public void DataBind()
    {
        m_levels = LevelSystem.LoadLevels();
        // Stops at the shorter of the two lists, so surplus records get no button and surplus
        // buttons stay as built.
        for (var p = 0; p < m_levels.Count && p < levelItems.Length; p++)
        {
            var level = m_levels[p];
            var button = levelItems[p];
            button.Node.GetComponent<LevelEvent>()!.SetLevelInfo(level);
            var image = button.Node.GetComponent<Image>()!;
            // Position 5 gives 5 / 3 = 1, the second boss picture; position 4 gives -1, the plain
            // one.
            var boss = BossIndex(p);
            if (level.UnLock)
            {
                image.sprite = boss >= 0 ? bossUnLockSprie[boss] : UnLockSprite;
                button.interactable = true;
                // Blinks endlessly only if the following record is closed, so the last record does
                // not blink even when open.
                if (p < m_levels.Count - 1 && !m_levels[p + 1].UnLock)
                    image.Node.TweenColor(Grey, 0.5f).SetLoops(-1, LoopType.Yoyo);
            }
            else
            {
                image.sprite = boss >= 0 ? bossLockSprie[boss] : LockSprite;
                button.interactable = false;
            }
        }
    }

    /// <summary>Positions 2, 5, 8 and 11 are the four boss levels.</summary>
    private static int BossIndex(int p) => p % 3 == 2 && p <= 11 ? p / 3 : -1;
}
