using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Tweening;

namespace LanternStreet;

/// <summary>The knapsack panel: switches its four pages by scale (hidden pages keep running) and closes itself.</summary>
public class Knapsack : Component
{
    internal static Knapsack _share = null!;
    public static Knapsack share => _share;

    public TweenAnimation? tweenKanpsack;
    public Node skillWindow = null!;
    public Node shopWindow = null!;
    public Node attrWindow = null!;
    public Node packWindow = null!;

    protected override void Awake() => _share = this;

    /// <summary>Whether the window is up (more than half grown), as the player sees it.</summary>
    public bool isShown => Node.LocalScale.X > 0.5f;

    protected override void OnDestroy() => GameState.Release(ref _share, this);

    protected override void Start() => tweenKanpsack = Node.GetComponent<TweenAnimation>();

    public void OnTurnSkillWindow() => Turn(skillWindow, 6);
    public void OnTurnShopWindow() => Turn(shopWindow, 4);
    public void OnTurnAttrWindow() => Turn(attrWindow, 8);
    public void OnTurnPackWindow() => Turn(packWindow, 11);

    /// <summary>Plays the panel out along its show animation and lets game time run again.</summary>
    public void CloseKnapsack()
    {
        Tween()?.PlayBackwards();
        Time.timeScale = 1;
    }

    /// <summary>Plays the show animation forwards; the open control calls it next to the battle manager's opener.</summary>
    public void OpenKnapsack() => Tween()?.PlayForward();

    // The close control may be pressed before the first frame ran (tests, instant clicks).
    private TweenAnimation? Tween() => tweenKanpsack ??= Node.GetComponent<TweenAnimation>();

    private void Turn(Node page, int courseStep)
    {
        page.LocalScale = Vector3.One;
        Hide(skillWindow, page);
        Hide(shopWindow, page);
        Hide(attrWindow, page);
        Hide(packWindow, page);
        Course.Report(courseStep);
    }

    private static void Hide(Node other, Node shown)
    {
        if (other != shown) other.LocalScale = Vector3.Zero;
    }
}
