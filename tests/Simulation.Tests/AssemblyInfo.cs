// The battle world and the tables of statistics are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
