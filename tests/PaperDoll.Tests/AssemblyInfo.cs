// The game's managers are class-wide singletons, so tests that start a game must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
