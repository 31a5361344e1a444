using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>The pop-up message box: grows to full size to show a notice, shrinks back when closed.</summary>
public class Dialogue : Component
{
    public static Dialogue share = null!;

    public Text tips = null!;

    /// <summary>Kept after it finishes and in real time, so it plays back and also while the game is paused.</summary>
    public Tween tweener = null!;

    protected override void Awake()
    {
        share = this;
        tweener = Node.TweenScale(Vector3.One, 0.2f).SetUpdate(true).SetAutoKill(false);
        tweener.Pause();
    }

    protected override void Start() => FindTips();

    // A box of a screen that is gone must not take the next screen's notices.
    protected override void OnDestroy()
    {
        GameState.Release(ref share, this);
    }

    public void Show(string t) => Show(Color.White, t);

    public void Show(Color color, string t)
    {
        // A notice can come before the box's first frame (a purchase in the same frame it was built).
        FindTips();
        tips.text = t;
        tips.color = color;
        tweener.PlayForward();
    }

    /// <summary>The box's close button.</summary>
    public void Hide()
    {
        tweener.PlayBackwards();
        if (GameManager2D.share != null && GameManager2D.share.IsCourseRunning) Course2D.share.OnCompele(5);
    }

    private void FindTips()
    {
        if (tips == null) tips = Node.Find("tips")!.GetComponent<Text>()!;
    }
}
