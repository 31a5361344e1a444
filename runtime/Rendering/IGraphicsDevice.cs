using System.Numerics;

namespace LanternStreet.Runtime.Rendering;

/// <summary>
/// What drawing needs of a platform. Every position is in logical pixels of the 1280 x 720 virtual
/// screen, origin bottom-left, y up; the platform scales them into the real window.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Decodes a PNG into pixels in main memory. It touches no drawing state, so any thread may call it.</summary>
    IDecodedPicture DecodePicture(byte[] png, string name);

    /// <summary>Makes a texture of decoded pixels, on the drawing thread, and frees the pixels.</summary>
    ITexture CreateTexture(IDecodedPicture picture);

    /// <summary>Frees a texture made by <see cref="CreateTexture"/>; it is never drawn again.</summary>
    void DestroyTexture(ITexture texture);

    IFontFace LoadFont(byte[] data, string name);

    void BeginDraw(Color clear);

    /// <summary>Draws a triangle list (3 vertices a triangle); null texture draws the tint flat.</summary>
    void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices, Color tint);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawText(IFontFace? font, string text, Vector2 topLeft, float size, Color color);

    /// <summary>
    /// Draws the outline of one line of text in one pass: its glyphs grown by <paramref name="width"/> logical
    /// pixels all round, flat in <paramref name="color"/>, to lie under the same line drawn by <see cref="DrawText"/>.
    /// </summary>
    void DrawTextOutline(IFontFace? font, string text, Vector2 topLeft, float size, float width, Color color);

    /// <summary>The width and height of one line of text.</summary>
    Vector2 MeasureText(IFontFace? font, string text, float size);

    /// <summary>Limits drawing to a rectangle (x, y from the bottom-left) until <see cref="PopClip"/>.</summary>
    void PushClip(float x, float y, float width, float height);

    void PopClip();

    void EndDraw();
}

/// <summary>A picture decoded and not yet made into a texture; disposing it frees its pixels.</summary>
public interface IDecodedPicture : IDisposable
{
    int Width { get; }
    int Height { get; }
    string Name { get; }
}

/// <summary>A loaded font.</summary>
public interface IFontFace
{
    string Name { get; }
}
