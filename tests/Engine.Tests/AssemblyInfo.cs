// A process holds one running game.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
