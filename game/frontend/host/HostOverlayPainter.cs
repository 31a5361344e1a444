/*
 * Paints the desktop shell's open window whenever the engine raises DrawnOverlay. Draw does
 * nothing while the shell shows no window; otherwise it dims the screen and hands over to Video,
 * Exit or More, which share the helpers below them. The painter keeps no window state of its own:
 * movement follows the shell's Elapsed, and button looks follow Pressed and Highlighted. Controls
 * take their rectangles from HostOverlayLayout, which the shell also hit-tests, so move a button
 * there and not here. Later shapes cover earlier ones, so the order of draw calls matters.
 */
using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>Draws the desktop shell's windows over the finished frame: the rewarded break, the quit question, the about page (opened by the host's more-games call).</summary>
public sealed class HostOverlayPainter
{
    private static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.72f);
    private static readonly Color Panel = GamePalette.Dusk;
    private static readonly Color PanelDeep = GamePalette.Night;
    private static readonly Color Rim = GamePalette.Lantern;
    private static readonly Color Ember = GamePalette.Ember;
    private static readonly Color Red = GamePalette.Red;
    private static readonly Color Cyan = GamePalette.Neon;
    private static readonly Color Pink = GamePalette.Pink;
    private static readonly Color Green = Color.FromHex("#3fbf6a");
    private static readonly Color Ink = GamePalette.Outline;
    /// <summary>
    /// Indexed by the shell's SecondsLeft, which runs from 5 to 0; a longer PlaySeconds needs more
    /// entries here and a wider clamp in Video.
    /// </summary>
    private static readonly string[] Counts = ["0", "1", "2", "3", "4", "5"];

    private readonly DesktopHostShell _shell;
    private readonly Engine _engine;
    private IFontFace? _bold, _body;

    public HostOverlayPainter(Engine engine, DesktopHostShell shell)
    {
        _engine = engine;
        _shell = shell;
        // This subscription also keeps the painter alive, which lets Attach discard its reference.
        engine.DrawnOverlay += Draw;
    }

    private void Draw(DrawContext ctx)
    {
        if (_shell.Overlay == HostOverlay.None) return;
        _bold ??= _engine.Assets.LoadFont("LeagueSpartan-Bold");
        _body ??= _engine.Assets.LoadFont("OpenSans-Semibold");
        ShapeDraw.Rect(ctx, new UiRect(0, 0, Screen.Width, Screen.Height), Dim);
        switch (_shell.Overlay)
        {
            case HostOverlay.Video: Video(ctx); break;
            case HostOverlay.Exit: Exit(ctx); break;
            case HostOverlay.More: More(ctx); break;
        }
    }

    private void Video(DrawContext ctx)
    {
        var card = HostOverlayLayout.VideoCard;
        var t = _shell.Elapsed;
        Window(ctx, card);
        var night = new UiRect(card.x + 24, card.y + 24, card.width - 48, card.height - 48);
        ShapeDraw.RoundedRect(ctx, night, 18, PanelDeep);
        Skyline(ctx, night, t);
        // Hangs lanterns at x 380, 510, 640, 770 and 900, centred on the card, with cords of 14
        // and 36 in turn; the 0.7 offset keeps them from swinging in step.
        for (var i = 0; i < 5; i++) Lantern(ctx, new Vector2(night.x + 76 + i * 130, night.yMax), 14 + (i % 2) * 22, t + i * 0.7f);
        Centred(ctx, _bold, "Lantern Street", new Vector2(card.center.X, card.y + 290), 52, Rim);
        Centred(ctx, _body, "take a breath", new Vector2(card.center.X, card.y + 245), 28, Cyan);
        if (!_shell.VideoLoaded)
        {
            Centred(ctx, _body, "Lighting the lanterns...", new Vector2(card.center.X, card.y + 160), 24, Color.White);
            for (var i = 0; i < 3; i++)
            {
                // The lit dot moves six times a second: at t = 0.4, (int)2.4 is 2, so the third
                // dot is lit.
                var on = ((int)(t * 6) % 3) == i;
                ShapeDraw.Disc(ctx, new Vector2(card.center.X - 30 + i * 30, card.y + 110), on ? 9 : 6, on ? Rim : Cyan * new Color(1, 1, 1, 0.4f));
            }
        }
        else
        {
            var left = _shell.SecondsLeft;
            Centred(ctx, _bold, Counts[Math.Clamp(left, 0, 5)], new Vector2(card.center.X, card.y + 160), 64, Color.White);
            // Loading time is taken off first, so the bar starts empty when the video is ready: at
            // t = 3.1, (3.1 - 0.6) / 5 fills half of it.
            var played = Math.Clamp((t - DesktopHostShell.LoadSeconds) / DesktopHostShell.PlaySeconds, 0f, 1f);
            var bar = new UiRect(card.x + 120, card.y + 90, card.width - 240, 14);
            ShapeDraw.RoundedRect(ctx, bar, 7, Ink);
            // The fill is never narrower than 14, twice its corner radius, so its round ends keep
            // their shape at the start.
            ShapeDraw.RoundedRect(ctx, new UiRect(bar.x, bar.y, MathF.Max(14, bar.width * played), bar.height), 7, Ember);
        }
        var close = HostOverlayLayout.VideoClose;
        var pressed = _shell.Pressed == HostButton.VideoClose;
        ShapeDraw.Disc(ctx, close.center, close.width / 2 + 3, Ink);
        ShapeDraw.Disc(ctx, close.center, close.width / 2, pressed ? Ember : Red);
        Centred(ctx, _bold, "X", close.center + new Vector2(0, 1), 30, Color.White);
    }

    private void Exit(DrawContext ctx)
    {
        var panel = HostOverlayLayout.ExitPanel;
        Window(ctx, panel);
        Centred(ctx, _bold, "Quit Lantern Street?", new Vector2(panel.center.X, panel.yMax - 80), 44, Rim);
        Centred(ctx, _body, "The lanterns will wait for you.", new Vector2(panel.center.X, panel.yMax - 135), 24, Color.White);
        Button(ctx, HostOverlayLayout.ExitYes, "Yes", Green, HostButton.ExitYes);
        Button(ctx, HostOverlayLayout.ExitNo, "No", Red, HostButton.ExitNo);
    }

    /// <summary>The about page's lines below its title, top to bottom: the game's version, who made it, and the fonts' licences.</summary>
    public static readonly string[] AboutLines =
    [
        "Version " + GameVersion(),
        "Made by the Lantern Street team.",
        "Every picture and sound is drawn and synthesised for this game.",
        "Fonts",
        "League Spartan: SIL Open Font License 1.1",
        "Open Sans: Apache License 2.0",
        "The licence texts ship beside the fonts in assets/fonts.",
    ];

    private static string GameVersion()
    {
        var v = typeof(HostOverlayPainter).Assembly.GetName().Version ?? new Version(1, 0, 0);
        return v.ToString(3);
    }

    private void More(DrawContext ctx)
    {
        var panel = HostOverlayLayout.MorePanel;
        Window(ctx, panel);
        Lantern(ctx, new Vector2(panel.x + 70, panel.yMax - 10), 24, _shell.Elapsed);
        Lantern(ctx, new Vector2(panel.xMax - 70, panel.yMax - 10), 24, _shell.Elapsed + 1.3f);
        Centred(ctx, _bold, "About Lantern Street", new Vector2(panel.center.X, panel.yMax - 60), 40, Rim);
        // Lines go down from y 500, and the heading is picked by index, so adding a line above
        // "Fonts" means changing that index too. The last line now lands at 296, above the Close
        // button, whose top is at 188.
        var y = panel.yMax - 120;
        for (var i = 0; i < AboutLines.Length; i++)
        {
            // The fonts get a heading of their own, in the neon of the headings elsewhere.
            var heading = i == 3;
            if (heading) y -= 8;
            Centred(ctx, heading ? _bold : _body, AboutLines[i], new Vector2(panel.center.X, y), heading ? 26 : 22, heading ? Cyan : Color.White);
            y -= heading ? 36 : 32;
        }
        Button(ctx, HostOverlayLayout.MoreClose, "Close", Ember, HostButton.MoreClose);
    }

    private static void Window(DrawContext ctx, UiRect r)
    {
        // Largest first: each smaller shape covers the middle of the one before, leaving 4 pixels
        // of Ink outside 2 pixels of Rim.
        ShapeDraw.RoundedRect(ctx, Grow(r, 6), 30, Ink);
        ShapeDraw.RoundedRect(ctx, Grow(r, 2), 28, Rim);
        ShapeDraw.RoundedRect(ctx, r, 26, Panel);
    }

    private void Button(DrawContext ctx, UiRect r, string caption, Color face, HostButton which)
    {
        // The shell holds Pressed until the release, so the face stays dark even if the pointer
        // slides off the button.
        var pressed = _shell.Pressed == which;
        if (_shell.Highlighted == which)
        {
            // Swings between 0.4 and 1 about once a second; drawn before the outline, it shows
            // only as a 7-pixel ring.
            var glow = 0.7f + 0.3f * MathF.Sin(_shell.Elapsed * 6f);
            ShapeDraw.RoundedRect(ctx, Grow(r, 11), 30, Rim * new Color(1, 1, 1, glow));
        }
        ShapeDraw.RoundedRect(ctx, Grow(r, 4), 24, Ink);
        ShapeDraw.RoundedRect(ctx, r, 20, pressed ? face * new Color(0.8f, 0.8f, 0.8f) : face);
        ShapeDraw.RoundedRect(ctx, new UiRect(r.x + 10, r.center.Y + 4, r.width - 20, r.height / 2 - 10), 12, new Color(1, 1, 1, 0.18f));
        Centred(ctx, _bold, caption, r.center, 34, Color.White);
    }

    // Rooftops drifting slowly past under the lanterns, with a neon sign that flickers.
    private static void Skyline(DrawContext ctx, UiRect area, float t)
    {
        var shift = (t * 18f) % 120f;
        for (var i = -1; i < 8; i++)
        {
            var x = area.x + i * 120 - shift;
            // The extra + 5 is for i = -1: C# gives -37 % 5 as -2, which becomes 3 and a height of
            // 78. Heights range from 36 to 92.
            var h = 36 + (i * 37 % 5 + 5) % 5 * 14;
            // The width is cut at the area's right edge; a roof starting beyond it gets zero or
            // less and is skipped.
            var roof = new UiRect(MathF.Max(area.x, x), area.y, MathF.Min(110, area.xMax - MathF.Max(area.x, x)), h);
            if (roof.width <= 0) continue;
            ShapeDraw.Rect(ctx, roof, Panel * new Color(1, 1, 1, 0.55f));
            var lit = (i + (int)(t * 2)) % 3 == 0;
            var window = new UiRect(roof.x + 20, roof.y + h - 26, 18, 12);
            // A window is drawn only if it fits whole on its roof, so a roof cut below 38 pixels
            // has none.
            if (window.xMax <= roof.xMax) ShapeDraw.Rect(ctx, window, (lit ? Rim : Ink) * new Color(1, 1, 1, 0.6f));
        }
        // The sign is dim for roughly 30% of each half-second cycle, while the sine is at or below
        // -0.6.
        var flicker = MathF.Sin(t * 13f) > -0.6f ? 1f : 0.35f;
        ShapeDraw.Rect(ctx, new UiRect(area.x + 30, area.y + 4, area.width - 60, 4), Pink * new Color(1, 1, 1, flicker));
    }

    // A paper lantern hanging from a cord, swinging a little.
    private static void Lantern(DrawContext ctx, Vector2 top, float cord, float t)
    {
        var swing = MathF.Sin(t * 1.8f) * 0.12f;
        // With y up, no swing gives (0, -1), straight down; the swing reaches 0.12 radians, about
        // 7 degrees, each way.
        var dir = new Vector2(MathF.Sin(swing), -MathF.Cos(swing));
        // The added 22 is the radius of the Ink disc, so the cord ends at the lantern's edge.
        var centre = top + dir * (cord + 22);
        for (var s = 0; s < cord; s += 6) ShapeDraw.Rect(ctx, new UiRect(top.X + dir.X * s - 1, top.Y + dir.Y * s - 3, 2, 4), Ink);
        ShapeDraw.Disc(ctx, centre, 30, Rim * new Color(1, 1, 1, 0.18f));
        ShapeDraw.Disc(ctx, centre, 22, Ink);
        ShapeDraw.Disc(ctx, centre, 19, Red);
        ShapeDraw.Disc(ctx, centre + new Vector2(-4, 5), 10, Ember);
        ShapeDraw.Rect(ctx, new UiRect(centre.X - 12, centre.Y + 17, 24, 6), Ink);
        ShapeDraw.Rect(ctx, new UiRect(centre.X - 12, centre.Y - 23, 24, 6), Ink);
    }

    private static void Centred(DrawContext ctx, IFontFace? font, string text, Vector2 centre, float size, Color color)
    {
        var m = ctx.Device.MeasureText(font, text, size);
        // DrawText takes the text's top-left corner, hence half the width to the left and half the
        // height up; the shadow goes first so the text covers it.
        var at = new Vector2(centre.X - m.X / 2, centre.Y + m.Y / 2);
        ctx.DrawText(font, text, at + new Vector2(2, -2), size, Ink);
        ctx.DrawText(font, text, at, size, color);
    }

    /// <summary>
    /// Adds the margin on each side, so width and height grow by twice as much and the centre stays
    /// put.
    /// </summary>
    private static UiRect Grow(UiRect r, float by) => new(r.x - by, r.y - by, r.width + 2 * by, r.height + 2 * by);
}
