namespace BrambleGlade.Shell;

/// <summary>The layers that objects lie on, for collision queries, touches and cameras.</summary>
public static class Layers
{
    /// <summary>Solid ground and blocks. Any other collider needs a layer of its own, or things will stand on it.</summary>
    public const int Default = 0;
    public const int Slope = 1;
    public const int Cannon = 2;
    public const int OneWayPlatform = 3;
    public const int Player = 4;
    public const int Enemy = 5;
    public const int Bullet = 6;

    /// <summary>Hazards, sensors and pick-ups: what is touched and stops nothing.</summary>
    public const int Trigger = 7;

    /// <summary>The box by which the editor selects an entity.</summary>
    public const int Selectable = 8;
    public const int Gizmo = 9;
    public const int Node = 10;
    public const int Link = 11;
    public const int RailNode = 12;
    public const int RailLink = 13;
    public const int UI = 14;

    /// <summary>What shows in a recorded clip and nowhere else.</summary>
    public const int Watermark = 15;

    /// <summary>What a finger can pick in the world.</summary>
    public static LayerMask Pickable => LayerMask.Of(Gizmo, Node, RailNode);
}
