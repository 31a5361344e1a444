/*
 * Formats the averages kept by FrameStats as three lines of text over a dark panel. ReadInput
 * flips Visible; Draw returns at once while hidden, and otherwise rebuilds the strings only when
 * the stats' Version differs from the one last shown. Texture memory is read in that same step, so
 * it can lag until the next renewal.
 */
using System.Globalization;
using System.Numerics;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet.Runtime;

/// <summary>
/// F3 shows or hides a corner panel over everything: frames a second, logic and drawing in ms, draw
/// calls and the pictures' video memory. Its texts are renewed with the figures, every 30 frames.
/// </summary>
public sealed class FrameTimeOverlay(Engine engine)
{
    private const float Size = 18f;
    private const float Line = 22f;
    private static readonly Color BackingColor = new(0, 0, 0, 0.65f);
    private static readonly Color Ink = new(0.85f, 1f, 0.85f, 1f);

    private readonly string[] _lines = ["", "", ""];
    /// <summary>
    /// Version starts at 0, so -1 makes the first visible draw fill the lines, with zeros if no
    /// averages exist yet.
    /// </summary>
    private int _shownVersion = -1;
    private readonly Vertex[] _quad = new Vertex[6];

    public bool Visible { get; set; }

    internal void ReadInput()
    {
        if (engine.Input.GetKeyDown(Key.F3)) Visible = !Visible;
    }

    internal void Draw(DrawContext ctx)
    {
        if (!Visible) return;
        var stats = engine.Stats;
        if (stats.Version != _shownVersion)
        {
            _shownVersion = stats.Version;
            var c = CultureInfo.InvariantCulture;
            _lines[0] = string.Create(c, $"{stats.FramesPerSecond:0} fps");
            _lines[1] = string.Create(c, $"logic {stats.LogicMs:0.00} ms  draw {stats.DrawMs:0.00} ms");
            _lines[2] = string.Create(c, $"{stats.DrawCalls} draw calls  {engine.Assets.TextureBytes / 1048576.0:0} MiB textures");
        }
        const float x = 8, top = Screen.Height - 8;
        // Y grows upward: three lines make a panel 3 x 22 + 8 = 74 high, its upper edge at top.
        Backing(ctx, x, top - Line * _lines.Length - 8, 400, Line * _lines.Length + 8);
        for (var i = 0; i < _lines.Length; i++)
            ctx.DrawText(null, _lines[i], new Vector2(x + 8, top - 4 - i * Line), Size, Ink);
    }

    private void Backing(DrawContext ctx, float x, float y, float w, float h)
    {
        _quad[0] = new Vertex(new Vector2(x, y), Vector2.Zero);
        _quad[1] = new Vertex(new Vector2(x + w, y), Vector2.Zero);
        _quad[2] = new Vertex(new Vector2(x + w, y + h), Vector2.Zero);
        // The second triangle shares the diagonal's two corners with the first.
        _quad[3] = _quad[0];
        _quad[4] = _quad[2];
        _quad[5] = new Vertex(new Vector2(x, y + h), Vector2.Zero);
        ctx.DrawTriangles(null, _quad, BackingColor);
    }
}
