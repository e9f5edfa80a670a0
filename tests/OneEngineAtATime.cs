// There is one engine in a process, so the tests of a project take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
