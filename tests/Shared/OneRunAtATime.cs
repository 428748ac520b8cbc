// A process runs one game at a time. The test projects still run side by side, each in its own process.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
