/*
 * Loads three typefaces from the fonts asset folder on construction and owns them until Dispose,
 * so drawing with them must finish first.
 */
using SkiaSharp;

namespace LanternStreet.ArtGen.Interface;

/// <summary>The shipped faces under assets/fonts, so baked titles use the same letters as the game's text.</summary>
public sealed class ArtFonts : IDisposable
{
    public SKTypeface Display { get; }
    public SKTypeface Body { get; }
    public SKTypeface BodyBold { get; }

    public ArtFonts(ArtContext ctx)
    {
        Display = Load(ctx, "LeagueSpartan-Bold.otf");
        Body = Load(ctx, "OpenSans-Regular.ttf");
        BodyBold = Load(ctx, "OpenSans-Bold.ttf");
    }

    /// <summary>
    /// SKTypeface.FromFile returns null for a file it cannot open, so that becomes an exception
    /// carrying the path.
    /// </summary>
    private static SKTypeface Load(ArtContext ctx, string file)
    {
        var path = ctx.AssetPath(Path.Combine("fonts", file));
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("font missing from assets/fonts", path);
    }

    public void Dispose()
    {
        Display.Dispose();
        Body.Dispose();
        BodyBold.Dispose();
    }
}
