// One world runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
