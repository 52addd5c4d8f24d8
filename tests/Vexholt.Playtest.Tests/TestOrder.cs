// The game keeps its managers in static fields, so two games at once would see each other's: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
