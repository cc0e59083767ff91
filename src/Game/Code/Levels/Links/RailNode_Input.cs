namespace BrambleGlade.Levels;

/// <summary>Where rail links end.</summary>
public sealed class RailNode_Input() : Node(Wiring.Rails, NodeType.Input);
