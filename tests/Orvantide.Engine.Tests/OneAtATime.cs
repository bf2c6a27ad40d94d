// There is one current runtime in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
