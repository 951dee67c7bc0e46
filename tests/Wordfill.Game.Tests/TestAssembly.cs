// The game's services are single instances over shared engine services: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
