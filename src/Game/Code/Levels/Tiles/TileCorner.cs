namespace BrambleGlade.Levels;

/// <summary>The mitre in a corner of an open tile, where a side strip meets the ceiling or the ground.</summary>
public enum TileCorner
{
    None,

    /// <summary>Both neighbours at this corner are solid.</summary>
    Inner,

    /// <summary>Only the diagonal neighbour is solid.</summary>
    Outer,
}
