// A process runs one application at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
