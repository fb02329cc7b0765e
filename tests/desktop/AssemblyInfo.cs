// The data folder is the process's own, so the tests that open one run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
