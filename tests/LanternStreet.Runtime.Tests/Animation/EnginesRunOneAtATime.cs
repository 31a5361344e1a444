// Engine.Current, the data folder and the log are process-wide, so two tests that each build an engine
// must not run side by side: every test of this project runs alone.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
