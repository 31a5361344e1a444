/*
 * Runs campaigns in two roles, chosen by `--seed`. Without it the process is the parent: it starts
 * one copy of itself per seed, gathers their results and prints a Markdown table. With it the
 * process is a child that plays one campaign and prints raw `result` lines. Those lines are the
 * only data passed back, so the child's print and the parent's parsing must change together.
 * Progress goes to stderr, which keeps stdout clean in both roles.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using LanternStreet.BalanceBot;

// Measures how a player with human limits fares on every level: clear rate over many seeds, time and HP left.
//   dotnet run -c Release --project tools/BalanceBot -- --seeds 20 --levels 1-12 [--jobs 6]
// Each seed plays a whole campaign in its own process (the game's state is static, one engine a process).
var seeds = 20;
var first = 1;
var last = 12;
// Integer division gives 0 on a single-processor machine, and the semaphore needs at least 1.
var jobs = Math.Max(1, Environment.ProcessorCount / 2);
// Null means the parent role.
int? onlySeed = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--seeds": seeds = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--jobs": jobs = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--seed": onlySeed = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--levels":
            var parts = args[++i].Split('-');
            first = int.Parse(parts[0], CultureInfo.InvariantCulture);
            // Taking the last part lets a single number work as a range: `5` gives levels 5 to 5,
            // and `1-12` gives 1 to 12.
            last = int.Parse(parts[^1], CultureInfo.InvariantCulture);
            break;
        default:
            Console.Error.WriteLine($"unknown argument {args[i]}; use --seeds N --levels A-B --jobs N");
            return 2;
    }
}

if (onlySeed is { } seed)
{
    // A child: one campaign, one line per level on stdout.
    foreach (var r in Campaign.Run(seed, first, last, line => Console.Error.WriteLine(line)))
        Console.WriteLine(FormattableString.Invariant($"result {r.Level} {(r.WonFirstTry ? 1 : 0)} {r.Tries} {(r.Won ? 1 : 0)} {r.TimeLeft} {r.HpLeft} {r.HpMax} {r.CoinsAfter} {(r.Revived ? 1 : 0)}"));
    return 0;
}

var self = Environment.ProcessPath!;
var dll = typeof(Campaign).Assembly.Location;
var all = new List<LevelResult>();
var gate = new SemaphoreSlim(jobs);
// `Select` is lazy, so the `ToArray` at the end is what starts the tasks. All of them start at
// once, but the semaphore lets only `jobs` children run together.
var tasks = Enumerable.Range(1, seeds).Select(async s =>
{
    await gate.WaitAsync().ConfigureAwait(false);
    try
    {
        var psi = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true };
        // When launched through the `dotnet` host, the process path is the host, which needs the
        // assembly as its first argument. A native executable needs no such argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") psi.ArgumentList.Add(dll);
        foreach (var a in new[] { "--seed", s.ToString(CultureInfo.InvariantCulture), "--levels", $"{first}-{last}" }) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Stderr is drained alongside stdout. If it were left unread, a chatty child could fill
        // the pipe and block, and the wait below would never end.
        var errTask = p.StandardError.ReadToEndAsync();
        var output = await p.StandardOutput.ReadToEndAsync().ConfigureAwait(false);
        await p.WaitForExitAsync().ConfigureAwait(false);
        _ = await errTask.ConfigureAwait(false);
        var list = new List<LevelResult>();
        foreach (var line in output.Split('\n'))
        {
            var f = line.Trim().Split(' ');
            // A result is the word `result` plus nine numbers, ten fields in all; other output is
            // passed over.
            if (f.Length != 10 || f[0] != "result") continue;
            int I(int k) => int.Parse(f[k], CultureInfo.InvariantCulture);
            list.Add(new LevelResult(I(1), I(2) == 1, I(3), I(4) == 1, I(5), I(6), I(7), I(8), I(9) == 1));
        }
        // Tasks may finish on different pool threads, and `List` does not allow concurrent writes.
        lock (all) all.AddRange(list);
        Console.Error.WriteLine($"seed {s} done ({list.Count} levels)");
    }
    finally { gate.Release(); }
}).ToArray();
await Task.WhenAll(tasks).ConfigureAwait(false);

var sb = new StringBuilder();
sb.AppendLine(CultureInfo.InvariantCulture, $"Human-limited keyboard bot, {seeds} seeds, levels {first}-{last}: cleared on the first try (revive allowed), median time and HP left on the first-try wins.");
sb.AppendLine();
sb.AppendLine("| Level | Cleared first try | Cleared within 3 tries | Revived | Median time left (s) | Median HP left |");
sb.AppendLine("|---|---|---|---|---|---|");
for (var level = first; level <= last; level++)
{
    var rows = all.Where(r => r.Level == level).ToList();
    if (rows.Count == 0) continue;
    var wins = rows.Where(r => r.WonFirstTry).ToList();
    // Time and HP medians cover first-try wins only, while the HP maximum covers every row of the
    // level.
    sb.AppendLine(CultureInfo.InvariantCulture,
        $"| {level} | {wins.Count} / {rows.Count} | {rows.Count(r => r.Won)} / {rows.Count} | {rows.Count(r => r.Revived)} | {Median(wins.Select(r => r.TimeLeft))} | {Median(wins.Select(r => r.HpLeft))} of {Median(rows.Select(r => r.HpMax))} |");
}
Console.Write(sb.ToString());
return 0;

static string Median(IEnumerable<int> values)
{
    // An even count takes the upper of the two middle values: 10, 20, 30, 40 gives 30. An empty
    // list shows a dash.
    var v = values.OrderBy(x => x).ToList();
    return v.Count == 0 ? "-" : v[v.Count / 2].ToString(CultureInfo.InvariantCulture);
}
