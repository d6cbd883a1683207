// The game keeps its root object and event bus in statics, one game at a time, so game tests run one by one.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
