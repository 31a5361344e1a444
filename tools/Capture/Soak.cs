using System.Diagnostics;
using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.Capture;

/// <summary>
/// A long run in the real window with seeded random play: keys of the controls table,
/// taps anywhere, and every 1800 frames a nudge (out of a fight by the pause menu or the result's continue,
/// into a fight of levels 1 to 3 or the stage select from elsewhere) so the run keeps crossing the menus and
/// the fights. Prints resident memory each minute and the count of logged exceptions at the end.
/// Memory depends on the screen (a battle holds its level's pictures), so each visit is also weighed
/// once it has settled, and the end compares each screen with its first visit after the warm-up.
/// </summary>
internal static class Soak
{
    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.J, Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Tab, Key.Enter, Key.Escape, Key.Space];

    /// <summary>Frames into a visit before it is weighed: the last screen's pictures are freed and their memory given back by then.</summary>
    private const int SettleFrames = 120;

    /// <summary>Minutes of warm-up before visits count as the screens' first figures.</summary>
    private const double WarmUpMinutes = 5;

    /// <summary>Visits whose median is compared at each end: one visit alone swings by a few MiB with what is on the screen.</summary>
    private const int EndVisits = 5;

    private sealed class Visits
    {
        public readonly List<(double Minute, long KiB)> All = [];

        public static long MedianKiB(IEnumerable<(double Minute, long KiB)> some)
        {
            var sorted = some.Select(v => v.KiB).Order().ToArray();
            return sorted[sorted.Length / 2];
        }
    }

    public static void Run(Engine engine, CapturePlatform platform, double minutes, int seed)
    {
        var warmUp = Math.Min(WarmUpMinutes, minutes / 3);
        var visits = new SortedDictionary<string, Visits>(StringComparer.Ordinal);
        long visitFrom = 0;
        var random = new Random(seed);
        var input = platform.Script;
        var clock = Stopwatch.StartNew();
        var nextSample = TimeSpan.Zero;
        var errors = 0;
        var seen = 0;
        var held = new HashSet<Key>();
        long frame = 0;
        engine.Screens.Loaded += _ => visitFrom = frame;
        engine.Start(GameSetting.level_menu);
        while (clock.Elapsed.TotalMinutes < minutes)
        {
            frame++;
            Play(random, input, held, frame);
            if (frame % 1800 == 0) Nudge(engine, random);
            engine.Tick();
            // The captured lines are trimmed now and then; count only what is new since the last look.
            var lines = Log.Captured;
            if (lines.Count < seen) seen = 0;
            for (; seen < lines.Count; seen++)
                if (lines[seen].StartsWith("error in", StringComparison.Ordinal)) errors++;
            if (frame - visitFrom == SettleFrames && clock.Elapsed.TotalMinutes >= warmUp)
                Weigh(visits, VisitName(engine), clock.Elapsed.TotalMinutes);
            if (clock.Elapsed >= nextSample)
            {
                // A full collection first, once a minute, so the managed figure is what is really kept alive.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                Console.WriteLine($"soak {clock.Elapsed.TotalMinutes:F1} min, frame {frame}, screen {engine.Screens.Current}, rss {ResidentKiB()} KiB, live managed {GC.GetTotalMemory(false) / 1024} KiB, errors {errors}");
                nextSample += TimeSpan.FromMinutes(1);
            }
        }
        Console.WriteLine($"soak done: {clock.Elapsed.TotalMinutes:F1} min, {frame} frames, rss {ResidentKiB()} KiB, exceptions logged {errors}");
        foreach (var (name, v) in visits)
        {
            var (first, last) = (v.All[0], v.All[^1]);
            var n = Math.Min(EndVisits, v.All.Count);
            var (early, late) = (Visits.MedianKiB(v.All.Take(n)), Visits.MedianKiB(v.All.TakeLast(n)));
            Console.WriteLine($"soak same screen: {name}, {v.All.Count} visits: rss {first.KiB} KiB at {first.Minute:F1} min, {last.KiB} KiB at {last.Minute:F1} min ({Mib(last.KiB - first.KiB)}); "
                + $"median of the first {n} {early} KiB, of the last {n} {late} KiB ({Mib(late - early)}); lowest {v.All.Min(x => x.KiB)}, highest {v.All.Max(x => x.KiB)} KiB");
        }
    }

    private static string Mib(long kib) => $"{kib / 1024.0:+0.0;-0.0;0.0} MiB";

    /// <summary>A battle's memory is its level's, so each level is a screen of its own here.</summary>
    private static string VisitName(Engine engine) => engine.Screens.Current == GameSetting.level_play
        ? $"battle of level {GameSetting.curLevelId}"
        : $"screen {engine.Screens.Current}";

    private static void Weigh(SortedDictionary<string, Visits> visits, string name, double minute)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        if (!long.TryParse(ResidentKiB(), out var kib)) return;
        if (!visits.TryGetValue(name, out var v)) visits[name] = v = new Visits();
        v.All.Add((minute, kib));
        Console.WriteLine($"soak visit: {name} at {minute:F1} min, rss {kib} KiB");
    }

    /// <summary>Keeps the run moving between screens: out of a long fight by the pause menu, into a fight from the menus.</summary>
    private static void Nudge(Engine engine, Random random)
    {
        Time.timeScale = 1;
        if (engine.Screens.Current == GameSetting.level_play)
        {
            if (random.Next(2) == 0) GameManager2D.share.OnPauseMenuClick();
            else GameManager2D.share.OnGaemResultContinueClick();
            return;
        }
        GameSetting.curLevelId = random.Next(1, 4);
        engine.Screens.Load(random.Next(3) == 0 ? GameSetting.level_select : GameSetting.level_play);
    }

    private static void Play(Random random, HeadlessInput input, HashSet<Key> held, long frame)
    {
        if (random.NextDouble() < 0.08)
        {
            var key = Keys[random.Next(Keys.Length)];
            // Escape and Enter only now and then, so the run is not all pausing and quitting.
            if (key is Key.Escape or Key.Enter && random.NextDouble() < 0.7) return;
            if (held.Remove(key)) input.Release(key);
            else
            {
                held.Add(key);
                input.Hold(key);
            }
        }
        if (random.NextDouble() < 0.02)
        {
            var at = new System.Numerics.Vector2(random.Next(0, 1280), random.Next(0, 720));
            input.PointerTo(at, true);
        }
        else if (random.NextDouble() < 0.2) input.PointerTo(input.PointerPosition, false);
        _ = frame;
    }

    private static string ResidentKiB()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return line[6..].Trim().Split(' ')[0];
        return "?";
    }
}
