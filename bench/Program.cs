using LanternStreet.Bench;

// Timing harness: one line a case, "bench NAME median_ms=X p95_ms=Y bytes_per_frame=Z". The argument
// names one case, a group (engine, facilities, battle) or "all".
var only = args.Length > 0 ? args[0] : "all";
if (only.StartsWith("window-", StringComparison.Ordinal))
{
    WindowRun.Run(args);
    return;
}
if (only is "all" or "engine") EngineTickBench.Run();
if (only is "all" or "facilities") FacilitiesBench.Run();
BattleBench.Run(only);
if (only is "all" or "fight-5") FightBench.Run();
if (only is "fight-5-allocs") AllocationProbe.Run();
if (only is "all" or "render") RenderBench.Run();
