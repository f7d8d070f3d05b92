// One real MonoGame host serves the whole process; window tests must take turns with it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
