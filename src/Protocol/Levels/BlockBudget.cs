namespace BrambleGlade.Protocol;

/// <summary>
/// What a room of a published level may hold. Each entity costs the tiles of its rectangle, whatever its kind, and no
/// room may cost more than <see cref="PerRoom"/>. The editor and the server count with these, so that they agree.
/// </summary>
public static class BlockBudget
{
    public const int PerRoom = 600;

    /// <summary>The cost of an entity whose rectangle lies between two corners, in whole tiles.</summary>
    public static int CostOf(int left, int bottom, int right, int top) =>
        Math.Abs(right - left) * Math.Abs(top - bottom);

    /// <summary>A corner as it is stored, in whole tiles as the game rounds it: halves go to the even side.</summary>
    public static int Tile(float coordinate) => (int)MathF.Round(coordinate);
}
