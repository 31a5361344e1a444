// The engine is a process-wide current instance, so tests that make one must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
