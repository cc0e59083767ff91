namespace BrambleGlade.Levels;

/// <summary>The nodes that an entity carries for links to start and end at.</summary>
[Flags]
public enum Nodes
{
    None = 0,
    Input = 1,
    Output = 2,

    /// <summary>A start and an end point for rail links.</summary>
    Rails = 4,
}
