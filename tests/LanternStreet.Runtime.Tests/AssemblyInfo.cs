// Engines, the log and the data folder are process-wide: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
