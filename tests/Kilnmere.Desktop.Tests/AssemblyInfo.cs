// SDL has one display and one set of windows in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
