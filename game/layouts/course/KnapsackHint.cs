using LanternStreet.Runtime;

namespace LanternStreet;

/// <summary>
/// The last hint has two faces: at the close button while the knapsack is open, at the bag button while it is
/// shut (carrying a potion to the bar shuts it), so the player always sees the control that ends the course.
/// </summary>
public class KnapsackHint : Component
{
    public Node whenOpen = null!;
    public Node whenShut = null!;

    protected override void Start() => Show(IsOpen());

    protected override void Update()
    {
        var open = IsOpen();
        if (whenOpen.ActiveSelf != open) Show(open);
    }

    private void Show(bool open)
    {
        whenOpen.SetActive(open);
        whenShut.SetActive(!open);
    }

    private static bool IsOpen() => Knapsack.share is { IsDestroyed: false, isShown: true };
}
