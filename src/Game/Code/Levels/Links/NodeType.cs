namespace BrambleGlade.Levels;

/// <summary>Which end of a link a node is.</summary>
public enum NodeType
{
    Output,
    Input,
}
