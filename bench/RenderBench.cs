/*
 * Plays a scripted fight in a real window, records the draw calls of one frame, then times the
 * engine drawing its frame against Replay drawing the recorded calls directly. RecordingPlatform
 * puts a Recorder between the engine and the Raylib device; BusyBattle switches it on for a single
 * frame and takes the result as a Recorded. A second loop times only the outlined texts, in one
 * pass, as four shifted copies, and as an empty frame. With no display, CanOpenWindow starts the
 * bench again under xvfb-run and relays its figures.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using LanternStreet.Platform.Raylib;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;
using Raylib_cs;
using Color = LanternStreet.Runtime.Rendering.Color;
using RColor = Raylib_cs.Color;

namespace LanternStreet.Bench;

/// <summary>
/// The game's cost of drawing a busy battle frame against raw Raylib-cs drawing the same triangles and
/// texts from the same textures and fonts, in one real window, the two alternated frame by frame.
/// Prints <c>bench render ratio=R ...</c>, or a line saying why it was skipped.
/// </summary>
public static class RenderBench
{
    /// <summary>
    /// The first 60 passes of each timing loop run but are not kept, so first-use costs stay out of
    /// the medians.
    /// </summary>
    private const int Warm = 60;
    private const int Rounds = 300;

    public static void Run()
    {
        if (!CanOpenWindow(out var why))
        {
            // An empty reason means a child run has already printed its lines, and "see above"
            // means the skip has already been reported, so neither prints again here.
            if (why.Length > 0 && why != "see above") Console.WriteLine("bench render skipped: " + why);
            return;
        }
        // The game's data folder points at a fresh temporary directory before the game is
        // configured; the finally block takes the override off and deletes the directory.
        var data = Directory.CreateTempSubdirectory("ls-bench-").FullName;
        DataFolder.Override(data);
        Log.ToStandardError = false;
        // Without anti-aliasing, so the software renderer's fill does not hide what the drawing code costs.
        var raylib = new RaylibPlatform("Lantern Street bench", 1280, 720, antialias: false);
        // Both sides draw as fast as they can; neither waits for a frame slot.
        Raylib_cs.Raylib.SetTargetFPS(0);
        var platform = new RecordingPlatform(raylib);
        try
        {
            // The engine closes the window when it is disposed.
            using var engine = new Engine(platform);
            GameBoot.Configure(engine);
            var frame = BusyBattle(engine, platform);
            var game = new List<double>(Rounds);
            var raw = new List<double>(Rounds);
            // Replay and OutlinedLabels draw through the Raylib device itself, past the recorder,
            // and need the concrete type for its scale, window coordinates and outline fonts.
            var graphics = (RaylibGraphics)raylib.Graphics;
            for (var i = 0; i < Warm + Rounds; i++)
            {
                // One of each per pass, so a slow spell of the machine falls on both lists alike.
                // Both timings are of whole frames; Replay's takes in EndDrawing and its buffer
                // swap.
                var g = Time(engine.DrawFrame);
                var r = Time(() => Replay(frame, graphics));
                if (i < Warm) continue;
                game.Add(g);
                raw.Add(r);
            }
            var gm = Median(game);
            var rm = Median(raw);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench render ratio={gm / rm:0.000} game_median_ms={gm:0.000} raw_median_ms={rm:0.000} draws={frame.Ops.Count} quads={frame.Quads} texts={frame.Texts} outlines={frame.Outlines} frames={Rounds}"));
            // The empty frame gives the cost of clearing and presenting alone. Taking it from the
            // other two medians leaves the cost of the texts: 0.9, 1.5 and 0.5 ms would mean 0.4
            // against 1.0.
            var onePass = new List<double>(Rounds);
            var copies = new List<double>(Rounds);
            var none = new List<double>(Rounds);
            for (var i = 0; i < Warm + Rounds; i++)
            {
                var o = Time(() => OutlinedLabels(frame, graphics, fourCopies: false));
                var c = Time(() => OutlinedLabels(frame, graphics, fourCopies: true));
                var n = Time(() => OutlinedLabels(Empty, graphics, fourCopies: false));
                if (i < Warm) continue;
                onePass.Add(o);
                copies.Add(c);
                none.Add(n);
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench render-outlines one_pass_ms={Median(onePass):0.000} four_copies_ms={Median(copies):0.000} empty_frame_ms={Median(none):0.000} labels={frame.Outlines} frames={Rounds}"));
        }
        finally
        {
            // The engine is declared inside the try block, so it is disposed, and the window
            // closed, before this runs and the directory goes.
            DataFolder.Override(null);
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    /// <summary>True when there is a display; without one, runs this case again under xvfb-run if it is installed (false then too).</summary>
    private static bool CanOpenWindow(out string why)
    {
        why = "";
        // Only Linux with neither an X11 nor a Wayland display counts as headless; elsewhere a
        // window is assumed to open.
        var headless = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!headless) return true;
        // The child run carries this variable. If it still finds no display it stops here instead
        // of starting a further child.
        if (Environment.GetEnvironmentVariable("LS_BENCH_UNDER_XVFB") == "1")
        {
            why = "xvfb-run gave no display";
            return false;
        }
        // Started as "dotnet bench.dll" or as the bench's own executable (dotnet run).
        var host = Environment.ProcessPath ?? "dotnet";
        // The dotnet host needs the assembly's path before the arguments, while the bench's own
        // executable takes them directly. Passing "render" keeps the child to this one case.
        string[] command = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [host, typeof(RenderBench).Assembly.Location, "render"] : [host, "render"];
        // The -a option lets xvfb-run pick a free display number, and the virtual screen is the
        // size of the bench window.
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", .. command])
        {
            RedirectStandardOutput = true,
            // The virtual screen has no sound card; the audio library's complaints are not figures.
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["LS_BENCH_UNDER_XVFB"] = "1";
        try
        {
            using var child = Process.Start(start)!;
            // The error lines are read and dropped. Left unread, a full pipe would block the
            // child, and the loop below would wait on it for ever.
            child.ErrorDataReceived += (_, _) => { };
            child.BeginErrorReadLine();
            string? line;
            var printed = false;
            // Reads until the child closes its output. The prefix lets through the ratio line, the
            // render-outlines line and also a skip line, so a child that explains its own skip
            // counts as having printed and no second reason is given.
            while ((line = child.StandardOutput.ReadLine()) != null)
                if (line.StartsWith("bench render", StringComparison.Ordinal)) { Console.WriteLine(line); printed = true; }
            child.WaitForExit();
            why = $"the run under xvfb-run ended with code {child.ExitCode} and no figure";
            if (printed) why = "";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the xvfb-run program cannot be found.
            why = "no display and no xvfb-run to make one";
        }
        if (why.Length == 0) return false;
        Console.WriteLine("bench render skipped: " + why);
        why = "see above";
        return false;
    }

    private static double Time(Action a)
    {
        var start = Stopwatch.GetTimestamp();
        a();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(List<double> xs)
    {
        var s = xs.Order().ToArray();
        // For an even count this is the upper of the two middle values: index 150 of 300.
        return s[s.Length / 2];
    }

    /// <summary>Level 2 with its street gang walked in round the hero, blows landing, numbers in the air; one frame of it recorded.</summary>
    private static Recorded BusyBattle(Engine engine, RecordingPlatform platform)
    {
        GameSetting.curLevelId = 2;
        engine.Start(GameSetting.level_play);
        var hero = World.Find("Hero")!;
        // Ten seconds' worth of frames at 60 a second. An enemy is tried every 30th frame while
        // fewer than five are out; the one at f = 30 stands at (2, -0.4) from the hero.
        for (var f = 0; f < 600; f++)
        {
            // Five enemies out at once: keep the street full.
            if (f % 30 == 0 && GameManager2D.share.mEnemyParent.ChildCount < 5)
            {
                var enemy = SpawnManager.share.SpawnEnemy("1001");
                if (enemy != null)
                {
                    enemy.SetParent(GameManager2D.share.mEnemyParent);
                    enemy.Position = hero.Position + new Vector3(2 + f % 3, -0.2f * (f % 4), 0);
                    enemy.GetComponent<EnemyMove>()?.SetEnemyInfo(new EnemySpawnData { enemyId = 1001, hp = 1000, atk = 1, thinkTime = 2f, addMoney = 1 });
                }
            }
            if (f % 20 == 0) hero.Find("body")?.GetComponent<HeroAttack>()?.BtnPressAtk();
            // Nine tips, from f = 546 to 594, are made late enough to be still in the air when the
            // frame is recorded. The first has the number 10 and stands 1.3 to the hero's right.
            if (f > 540 && f % 6 == 0) Tips.DrawText(NumberTexts.Loss(10 + f % 7), hero.Position + new Vector3(1 + f % 5 * 0.3f, 0.5f, 0), TweenType.ToUp);
            engine.Tick();
        }
        // Recording is on for this one DrawFrame, so the list holds exactly one frame, and the
        // timed frames later pass through the recorder without being copied.
        platform.Recorder.Recording = true;
        engine.DrawFrame();
        platform.Recorder.Recording = false;
        return platform.Recorder.Take(engine.Renderer.MainCamera?.Background ?? Color.Black);
    }

    /// <summary>The recorded frame drawn as a hand-written Raylib-cs program would: rlgl triangles per texture, DrawTextEx per text.</summary>
    private static void Replay(Recorded frame, RaylibGraphics graphics)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(RaylibGraphics.ToR(frame.Clear));
        var scale = graphics.Scale;
        // The texture of the open batch, or MaxValue when the last thing drawn was text or
        // nothing. The batch is flushed only on a change: texture 5, 5, label, label, 5 flushes
        // before the first 5, the first label and the last 5.
        var current = uint.MaxValue;
        foreach (var op in frame.Ops)
        {
            switch (op)
            {
                case Recorded.Tris t:
                    // Ends the run of held texts before triangles are drawn, so that the recorded
                    // order, and with it what covers what, is kept.
                    Held.End();
                    // Triangles without a texture use rlgl's default one, so they show the plain
                    // tint.
                    var id = t.Texture?.Handle.Id ?? Rlgl.GetTextureIdDefault();
                    if (id != current) { Rlgl.DrawRenderBatchActive(); current = id; }
                    Rlgl.SetTexture(id);
                    Rlgl.Begin(DrawMode.Triangles);
                    Rlgl.SetTexture(id);
                    Rlgl.Color4ub(t.Tint.R8, t.Tint.G8, t.Tint.B8, t.Tint.A8);
                    foreach (var v in t.Vertices)
                    {
                        var p = graphics.ToWindow(v.Position);
                        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                        Rlgl.Vertex2f(p.X, p.Y);
                    }
                    Rlgl.End();
                    break;
                case Recorded.Label l:
                    if (current != uint.MaxValue) { Rlgl.DrawRenderBatchActive(); current = uint.MaxValue; }
                    var font = l.Font?.Handle ?? Raylib_cs.Raylib.GetFontDefault();
                    var at = graphics.ToWindow(l.TopLeft);
                    var start = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
                    // An outline is the font's grown twin, as a hand-written program would keep beside the font,
                    // and the lines of a run of texts go over all its outlines, as the device draws them.
                    if (l.OutlineWidth > 0) Held.Outline(graphics.Outlines.For(font, l.OutlineWidth / l.Size), l.Text, start, l.Size * scale, l.Size / 24f * scale, RaylibGraphics.ToR(l.Color));
                    else Held.Line(font, l.Text, start, l.Size * scale, l.Size / 24f * scale, RaylibGraphics.ToR(l.Color));
                    break;
            }
        }
        Held.End();
        Raylib_cs.Raylib.EndDrawing();
    }

    /// <summary>
    /// Shared by Replay and OutlinedLabels, so each must call End before EndDrawing, or texts would
    /// carry over into the next frame drawn.
    /// </summary>
    private static readonly TextRun Held = new();
    private static readonly Recorded Empty = new([], Color.Black);

    /// <summary>
    /// Only the frame's outlined lines, each outline and then its line: the outline in one pass (the lines over
    /// the outlines, as the device draws them), or as the yardstick of four copies shifted by the outline's width.
    /// </summary>
    private static void OutlinedLabels(Recorded frame, RaylibGraphics graphics, bool fourCopies)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(RColor.DarkGray);
        var scale = graphics.Scale;
        for (var i = 0; i + 1 < frame.Ops.Count; i++)
        {
            // An outline is paired with the op right after it, which must be a label too; the loop
            // stops one short so that op exists. The line itself has width 0, so it is passed over
            // when its own turn comes.
            if (frame.Ops[i] is not Recorded.Label { OutlineWidth: > 0 } l || frame.Ops[i + 1] is not Recorded.Label fill) continue;
            var font = l.Font?.Handle ?? Raylib_cs.Raylib.GetFontDefault();
            var at = graphics.ToWindow(l.TopLeft);
            var start = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
            var (size, spacing) = (l.Size * scale, l.Size / 24f * scale);
            if (!fourCopies)
            {
                Held.Outline(graphics.Outlines.For(font, l.OutlineWidth / l.Size), l.Text, start, size, spacing, RaylibGraphics.ToR(l.Color));
                Held.Line(font, fill.Text, start, size, spacing, RaylibGraphics.ToR(fill.Color));
                continue;
            }
            var o = l.OutlineWidth * scale;
            // The copies go left, right, up and down, and the line itself is drawn last, on top.
            // Width 2 at scale 1.5 shifts each by 3 pixels.
            foreach (var shift in (ReadOnlySpan<Vector2>)[new(-o, 0), new(o, 0), new(0, -o), new(0, o)])
                Raylib_cs.Raylib.DrawTextEx(font, l.Text, start + shift, size, spacing, RaylibGraphics.ToR(l.Color));
            Raylib_cs.Raylib.DrawTextEx(font, fill.Text, start, size, spacing, RaylibGraphics.ToR(fill.Color));
        }
        Held.End();
        Raylib_cs.Raylib.EndDrawing();
    }

    internal sealed class Recorded(List<object> ops, Color clear)
    {
        public sealed record Tris(RaylibTexture? Texture, Vertex[] Vertices, Color Tint);
        /// <summary>
        /// An OutlineWidth of 0 marks a plain text; the recorder sets it only for DrawTextOutline.
        /// </summary>
        public sealed record Label(RaylibFont? Font, string Text, Vector2 TopLeft, float Size, Color Color, float OutlineWidth = 0);

        public List<object> Ops { get; } = ops;
        public Color Clear { get; } = clear;
        /// <summary>
        /// A quad is two triangles of three vertices, so 18 vertices count as 3 quads.
        /// </summary>
        public int Quads => Ops.OfType<Tris>().Sum(t => t.Vertices.Length) / 6;
        public int Texts => Ops.OfType<Label>().Count();
        public int Outlines => Ops.OfType<Label>().Count(l => l.OutlineWidth > 0);
    }

    /// <summary>Passes every call on to the real device, keeping a copy of what one frame drew.</summary>
    internal sealed class Recorder(IGraphicsDevice inner) : IGraphicsDevice
    {
        private List<object> _ops = [];
        public bool Recording { get; set; }

        public Recorded Take(Color clear)
        {
            var r = new Recorded(_ops, clear);
            // The list now belongs to the returned frame. A new one is started so that later
            // recording cannot alter it.
            _ops = [];
            return r;
        }

        public IDecodedPicture DecodePicture(byte[] png, string name) => inner.DecodePicture(png, name);
        public ITexture CreateTexture(IDecodedPicture picture) => inner.CreateTexture(picture);
        public void DestroyTexture(ITexture texture) => inner.DestroyTexture(texture);
        public IFontFace LoadFont(byte[] data, string name) => inner.LoadFont(data, name);
        public void BeginDraw(Color clear) => inner.BeginDraw(clear);

        public void DrawTriangles(ITexture? texture, ReadOnlySpan<Vertex> vertices, Color tint)
        {
            // The vertices are copied because the span is only good during the call, while the
            // recorded frame is replayed hundreds of times.
            if (Recording) _ops.Add(new Recorded.Tris(texture as RaylibTexture, vertices.ToArray(), tint));
            inner.DrawTriangles(texture, vertices, tint);
        }

        public void DrawText(IFontFace? font, string text, Vector2 topLeft, float size, Color color)
        {
            if (Recording) _ops.Add(new Recorded.Label(font as RaylibFont, text, topLeft, size, color));
            inner.DrawText(font, text, topLeft, size, color);
        }

        public void DrawTextOutline(IFontFace? font, string text, Vector2 topLeft, float size, float width, Color color)
        {
            if (Recording) _ops.Add(new Recorded.Label(font as RaylibFont, text, topLeft, size, color, width));
            inner.DrawTextOutline(font, text, topLeft, size, width, color);
        }

        public Vector2 MeasureText(IFontFace? font, string text, float size) => inner.MeasureText(font, text, size);
        public void PushClip(float x, float y, float width, float height) => inner.PushClip(x, y, width, height);
        public void PopClip() => inner.PopClip();
        public void EndDraw() => inner.EndDraw();
    }

    internal sealed class RecordingPlatform(RaylibPlatform inner) : IPlatform
    {
        public Recorder Recorder { get; } = new(inner.Graphics);
        public IGraphicsDevice Graphics => Recorder;
        public IInputDevice Input => inner.Input;
        public IAudioDevice Audio => inner.Audio;
        public IWindow Window => inner.Window;
        public bool ShouldClose => inner.ShouldClose;
        /// <summary>
        /// Focus is reported whatever the real window says, so the engine is never told that the
        /// bench window is in the background.
        /// </summary>
        public bool HasFocus => true;
        public float BeginFrame() => inner.BeginFrame();
        public void EndFrame() => inner.EndFrame();
        public void RequestClose() => inner.RequestClose();
        public void Dispose() => inner.Dispose();
    }
}
