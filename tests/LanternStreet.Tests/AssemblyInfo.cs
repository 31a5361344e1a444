// The game's singletons, settings, engine and data folder are process-wide: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
