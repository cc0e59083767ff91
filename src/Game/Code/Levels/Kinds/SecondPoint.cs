namespace BrambleGlade.Levels;

/// <summary>Whether an entity has a point handle, and with it a path line in the editor.</summary>
public enum SecondPoint
{
    None,

    /// <summary>An aim, or the end of a path.</summary>
    Marker,

    /// <summary>Something stands there, like a portal's exit: its cell counts as one that the entity covers.</summary>
    Occupied,
}
