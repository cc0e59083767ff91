namespace BrambleGlade.Levels;

/// <summary>What is drawn over what in the game scene. The gaps leave room for the parts of one thing.</summary>
public static class DrawOrder
{
    public const int Room = -1000;

    /// <summary>Chains, tracks and what slides out of a block.</summary>
    public const int BehindBlocks = -400;

    public const int Slopes = -300;
    public const int Blocks = -200;
    public const int Props = -100;
    public const int Hazards = 0;
    public const int Player = 100;
    public const int InFront = 200;
    public const int Effects = 300;

    public const int Outlines = 1000;
    public const int Handles = 1100;
    public const int Links = 1200;
    public const int Nodes = 1300;
}
