/*
 * Awake builds the bar from a template, and Update then moves it each frame to the target's screen
 * position. The public methods reach the bar through mBar, whose parent is the bar's root, so
 * Awake must have run first. Update does nothing until a target is set.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>An enemy's small health bar on the interface layer; it follows a point of the enemy and hides off screen.</summary>
public class BarFollow : Component
{
    public const string BarTemplate = "Prefabs/Enemy/enemyBar";

    public RectTransform? recTransform;
    public Node? target;
    public Image mBar = null!;

    protected override void Awake()
    {
        var bar = World.Instantiate(Resources.LoadTemplate(BarTemplate)!, Vector3.Zero);
        bar.SetParent(World.Find("UI/BarManager"), keepWorld: true);
        bar.LocalScale = new Vector3(1, 1, 0);
        bar.Position = new Vector3(1000, 1000, 0);
        recTransform = RectTransform.Of(bar);
        mBar = bar.Find("enemyBar")!.GetComponent<Image>()!;
        // Keeps the template's own fill, which Hide puts back for the next life.
        _fullFill = mBar.fillAmount;
        bar.SetActive(false);
    }

    protected override void Update()
    {
        if (recTransform == null || recTransform.IsDestroyed || target == null || target.IsDestroyed) return;
        var screen = Camera.Main!.WorldToScreenPoint(target.Position);
        var bar = recTransform.Node;
        bar.Position = new Vector3(screen.X, screen.Y, 0);
        var onScreen = screen.X >= 0 && screen.X <= Screen.Width && screen.Y >= 0 && screen.Y <= Screen.Height;
        bar.SetActive(onScreen);
    }

    /// <summary>
    /// Holds only until the next Update with a live target, which sets visibility again from the
    /// screen test.
    /// </summary>
    public void SetActive(bool val) => mBar.Node.Parent!.SetActive(val);

    /// <summary>
    /// The fill is a plain ratio, not clamped here: 30 of 120 HP gives 0.25.
    /// </summary>
    public void SetBarValue(float hp, float startHp) => mBar.fillAmount = hp / startHp;

    /// <summary>Hidden, full and parked off screen, as made: the enemy waits in the pool for another life.</summary>
    public void Hide()
    {
        var bar = mBar.Node.Parent!;
        bar.SetActive(false);
        bar.Position = new Vector3(1000, 1000, 0);
        mBar.fillAmount = _fullFill;
    }

    private float _fullFill = 1f;

    public void DestroyThis()
    {
        // With both references cleared, a later Update returns at its first test.
        recTransform = null;
        target = null;
        World.Destroy(mBar.Node.Parent);
    }
}
