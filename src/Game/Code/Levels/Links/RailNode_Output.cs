namespace BrambleGlade.Levels;

/// <summary>Where rail links start.</summary>
public sealed class RailNode_Output() : SourceNode(Wiring.Rails);
