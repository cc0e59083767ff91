namespace BrambleGlade.Engine;

/// <summary>The cells of the broad phase that a rectangle covers.</summary>
readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    /// <summary>The grid wraps around after this many cells, so it covers any coordinates.</summary>
    public const int GridSize = 64;

    const float FarAway = 1e6f;

    public static CellRange None => new(0, 0, -1, -1);

    public static CellRange Of(Rect area)
    {
        var (left, bottom) = (Cell(area.Left), Cell(area.Bottom));
        return new(
            left,
            bottom,
            Math.Min(Cell(area.Right), left + GridSize - 1),
            Math.Min(Cell(area.Top), bottom + GridSize - 1)
        );
    }

    public static int IndexOf(int x, int y) => (x & GridSize - 1) + (y & GridSize - 1) * GridSize;

    static int Cell(float coordinate) => Maths.FloorToInt(Math.Clamp(coordinate, -FarAway, FarAway));
}
