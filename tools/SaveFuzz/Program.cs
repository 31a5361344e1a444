/*
 * Picks the mode from the first argument: the two kill-test modes return at once, and anything
 * else is read as options for the damage run. There each case passes in turn through
 * Mutation.Make, RoundTrip.Run and Checker.Judge, all working from one set of progress files built
 * before the loop. The exit code is 0 when no case failed, 1 when some did and 2 for an unknown
 * option.
 */
using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.SaveFuzz;

// Damages one data file per case and plays the real game over it, headless; seeded, so every case can be
// run again by its number:
//   dotnet run --project tools/SaveFuzz -c Release -- --cases 10000 --seed 1
//   dotnet run --project tools/SaveFuzz -- --seed 1 --case 4711 --verbose
// and kills a saving game at random moments:
//   dotnet run --project tools/SaveFuzz -c Release -- --kill 1000 --seed 1
if (args.Length == 2 && args[0] == "--save-loop") return KillTest.SaveLoop(args[1]);
if (args.Length >= 2 && args[0] == "--kill") return KillTest.Run(int.Parse(args[1], CultureInfo.InvariantCulture), args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 1);

var seed = 1;
var from = 0;
var count = 1000;
var verbose = false;
// Options apply from left to right and ++i consumes the value, so a --cases placed after --case
// overrides its count of 1.
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--seed": seed = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--cases": count = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--from": from = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--case": from = int.Parse(args[++i], CultureInfo.InvariantCulture); count = 1; verbose = true; break;
        case "--verbose": verbose = true; break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}

var assets = Progress.AssetsRoot();
var progress = Progress.Files(assets);
Log.ToStandardError = false;
int cases = 0, crashes = 0, lost = 0, unearned = 0, keptAside = 0, failedCases = 0;
var byKind = new Dictionary<string, int>();
var clock = System.Diagnostics.Stopwatch.StartNew();
// The number itself selects the damage, so --from 500 --cases 500 repeats the second half of a run
// of 1,000.
for (var n = from; n < from + count; n++)
{
    var mutation = Mutation.Make(seed, n, progress);
    var outcome = RoundTrip.Run(progress, mutation, assets);
    var verdict = Checker.Judge(progress, mutation, outcome, assets);
    cases++;
    byKind[mutation.Kind] = byKind.GetValueOrDefault(mutation.Kind) + 1;
    crashes += verdict.Crashes.Count;
    lost += verdict.LostRecords.Count;
    unearned += verdict.Unearned.Count;
    keptAside += verdict.KeptAside;
    // Files kept aside are totalled but do not make a case fail.
    var bad = verdict.Crashes.Count + verdict.LostRecords.Count + verdict.Unearned.Count > 0;
    if (bad) failedCases++;
    if (bad || verbose)
    {
        // The times are readings of one running stopwatch: 40/90/400/450 means the battle took 310
        // ms. End screen -1 marks a run that threw.
        Console.WriteLine($"case {n}: {mutation.File} {mutation.Kind} ({mutation.Detail}), end screen {outcome.EndScreen}, ms {string.Join("/", RoundTrip.LastTimes)}");
        foreach (var c in verdict.Crashes.Take(3)) Console.WriteLine("  crash: " + c.Split('\n')[0]);
        foreach (var l in verdict.LostRecords.Take(5)) Console.WriteLine("  lost: " + l);
        foreach (var u in verdict.Unearned.Take(3)) Console.WriteLine("  unearned: " + u);
    }
    // Goes to standard error, which keeps the report on standard output free of progress lines.
    if (cases % 500 == 0) Console.Error.WriteLine($"{cases} cases, {clock.Elapsed.TotalSeconds:F0} s");
}
Console.WriteLine($"seed {seed}, cases {from}..{from + count - 1}: cases {cases}, crashes {crashes}, records lost {lost}, unearned progress {unearned}, failing cases {failedCases}, unreadable files kept aside {keptAside}");
Console.WriteLine("by kind: " + string.Join(", ", byKind.OrderBy(k => k.Key, StringComparer.Ordinal).Select(k => $"{k.Key} {k.Value}")));
return failedCases == 0 ? 0 : 1;
