namespace LanternStreet.Runtime.Rendering;

/// <summary>Draws a sprite at its node, tinted; flip by a negative scale or a 180-degree turn about y.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.White;

    public override void Draw(DrawContext ctx)
    {
        if (sprite != null && color.a > 0) ctx.DrawSprite(sprite, Node.WorldMatrix, color);
    }
}
