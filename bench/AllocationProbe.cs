using System.Diagnostics.Tracing;

namespace LanternStreet.Bench;

/// <summary>
/// Which types a real fight allocates: the runtime's allocation samples (one each ~100 KB) counted by
/// type over fight-5's measured minute. A finder for the cause of a non-zero bytes_per_frame.
/// </summary>
public sealed class AllocationProbe : EventListener
{
    private readonly Dictionary<string, long> _byType = [];
    private volatile bool _on;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The runtime's GC keyword, verbose: allocation ticks.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames == null || e.Payload == null) return;
        var type = e.Payload[e.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        lock (_byType) _byType[type] = _byType.GetValueOrDefault(type) + 1;
    }

    public static void Run()
    {
        using var probe = new AllocationProbe();
        FightBench.Measuring = () => probe._on = true;
        FightBench.Run();
        probe._on = false;
        Console.WriteLine("samples  type (fight-5, measured frames)");
        lock (probe._byType)
            foreach (var (type, n) in probe._byType.OrderByDescending(k => k.Value).Take(30)) Console.WriteLine($"{n,7}  {type}");
    }
}
