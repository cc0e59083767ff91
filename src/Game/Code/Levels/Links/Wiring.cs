namespace BrambleGlade.Levels;

/// <summary>One of the two systems of nodes and links, which are drawn and edited alike but never mix.</summary>
public sealed class Wiring
{
    Wiring() { }

    public static Wiring Logic =>
        field ??= new()
        {
            Name = "logic",
            NodeLayer = Layers.Node,
            LinkLayer = Layers.Link,
            OutputOf = entity => entity.outputNode,
            InputOf = entity => entity.inputNode,
        };

    /// <summary>Rail links exist only while their room is shown in the editor, and play no role in a level.</summary>
    public static Wiring Rails =>
        field ??= new()
        {
            Name = "rail",
            NodeLayer = Layers.RailNode,
            LinkLayer = Layers.RailLink,
            OutputOf = entity => entity.railNodeOutput,
            InputOf = entity => entity.railNodeInput,
        };

    /// <summary>Offers the nodes of one type to the finger, but for those of the given entity, and shows the links.</summary>
    public Signal<NodeType, LevelEntity?> RevealNodes { get; } = new();

    public Signal HideNodes { get; } = new();

    public bool IsOpen => EditorFocus.OpenWiring == this;

    public required int NodeLayer { get; init; }

    public required int LinkLayer { get; init; }

    public required string Name { get; init; }

    internal Func<LevelEntity, SourceNode?> OutputOf { get; init; } = null!;

    internal Func<LevelEntity, Node?> InputOf { get; init; } = null!;

    /// <summary>A new list of the links that start or end at an entity.</summary>
    internal List<Link> LinksOf(LevelEntity entity) =>
        [.. OutputOf(entity)?.links ?? [], .. InputOf(entity)?.links ?? []];
}
