// The engine in use is a static (Engine.Current), and nodes join the current engine's scene when made,
// so two tests building screens at once would mix their nodes. Tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
