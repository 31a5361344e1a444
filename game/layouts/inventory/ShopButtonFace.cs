/*
 * Checks each update whether the row's skill is owned and swaps the button's picture and caption
 * together.
 */
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Greys a shop row's buy button once the skill is owned.</summary>
public class ShopButtonFace : Component
{
    public ShopItem2D item = null!;
    public Image face = null!;
    public Text caption = null!;
    public Sprite? forSale;
    public Sprite? owned;

    protected override void Update()
    {
        var sprite = item.isBuy ? owned : forSale;
        // The caption changes only along with the picture, so forSale and owned must be different
        // sprites.
        if (face.sprite == sprite) return;
        face.sprite = sprite;
        caption.text = item.isBuy ? "Owned" : "Buy";
    }
}
