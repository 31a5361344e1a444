using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Draws a knapsack tab raised while its page is the one shown (pages are shown by scale).</summary>
public class TabFace : Component
{
    public Node page = null!;
    public Image face = null!;
    public Sprite? on;
    public Sprite? off;

    protected override void Update()
    {
        var sprite = page.LocalScale.X > 0 ? on : off;
        if (face.sprite != sprite) face.sprite = sprite;
    }
}
