using System.Numerics;

namespace LanternStreet.Runtime.Rendering;

/// <summary>A region of a texture with a pivot (normalised, from the bottom-left) and pixels per world unit.</summary>
public sealed class Sprite
{
    /// <summary>Interface art is drawn at this many texture pixels per logical pixel (1080p art on a 720-line screen).</summary>
    public const float InterfaceArtScale = 1.5f;

    public Sprite(ITexture texture, string name, float x, float y, float w, float h, Vector2 pivot, float pixelsPerUnit, Vector4 border = default)
    {
        Texture = texture;
        Name = name;
        X = x; Y = y; Width = w; Height = h;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public ITexture Texture { get; }
    public string Name { get; }

    /// <summary>Region in texture pixels, origin top-left.</summary>
    public float X { get; }
    public float Y { get; }
    public float Width { get; }
    public float Height { get; }

    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in texture pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>The size an interface image takes at its native size, in logical pixels.</summary>
    public Vector2 NativeSize => new(Width / InterfaceArtScale, Height / InterfaceArtScale);

    // Texture coordinates, normalised.
    public float U0 => X / Texture.Width;
    public float U1 => (X + Width) / Texture.Width;
    public float V0 => Y / Texture.Height;
    public float V1 => (Y + Height) / Texture.Height;

    public override string ToString() => Name;
}
