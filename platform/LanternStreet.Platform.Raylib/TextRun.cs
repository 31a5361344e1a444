using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace LanternStreet.Platform.Raylib;

/// <summary>
/// The texts drawn one after another, between two triangle lists or clips: their outlines are drawn as they
/// come and their lines held back to the run's end, so the outlines share batch entries and the lines others,
/// rather than every outlined line switching textures twice. Every line still lies over every outline of its
/// run; where two outlined texts of one run overlap, the later's outline no longer covers the earlier's line.
/// </summary>
internal sealed class TextRun
{
    private readonly List<Held> _lines = new(64);

    public void Outline(Font twin, string text, Vector2 at, float size, float spacing, RColor color) =>
        Raylib_cs.Raylib.DrawTextEx(twin, text, at, size, spacing, color);

    public void Line(Font font, string text, Vector2 at, float size, float spacing, RColor color) =>
        _lines.Add(new Held(font, text, at, size, spacing, color));

    /// <summary>Draws the lines held back; called before anything that is not text, and at the frame's end.</summary>
    public void End()
    {
        foreach (var l in _lines) Raylib_cs.Raylib.DrawTextEx(l.Font, l.Text, l.At, l.Size, l.Spacing, l.Color);
        _lines.Clear();
    }

    private readonly record struct Held(Font Font, string Text, Vector2 At, float Size, float Spacing, RColor Color);
}
