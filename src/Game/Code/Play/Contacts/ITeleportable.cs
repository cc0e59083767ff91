namespace BrambleGlade.Play;

/// <summary>Something that portals carry. It lies on the object of its solid collider.</summary>
public interface ITeleportable
{
    /// <summary>From a portal's centre to where the object's origin is put.</summary>
    Vector2 GetPortalOffset();

    Vector2 GetSize();
}
