using LanternStreet.Bench;

// Plain timing harness: logic cost and allocation per frame of the engine's hot paths.
var only = args.Length > 0 ? args[0] : "all";
if (only is "all" or "engine") EngineTickBench.Run();
if (only is "all" or "facilities") FacilitiesBench.Run();
if (only is "all" or "battle") BattleBench.Run();
