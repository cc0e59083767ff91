namespace BrambleGlade.Levels;

/// <summary>Which resize handles an entity offers once it is no longer square.</summary>
public enum AllowedResizingDirections
{
    AllDirections,

    /// <summary>Both ends of its longer axis.</summary>
    TwoDirections,

    /// <summary>The end that is farthest from its centre.</summary>
    OneDirection,
}
