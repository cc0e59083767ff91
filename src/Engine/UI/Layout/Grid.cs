namespace BrambleGlade.Engine;

/// <summary>Children in cells of one size, row by row from the top, the whole centred in the width.</summary>
public sealed class Grid(Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize { get; set; } = cellSize;

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<UIRect> children)
    {
        var pitch = CellSize + new Vector2(Spacing);
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing + 0.01f) / pitch.X));
        int rows = (children.Count + columns - 1) / columns;
        if (FitsContent)
            Box.Height = MathF.Max(0, rows * pitch.Y - Spacing) + Padding.Total.Y;

        var start = new Vector2((Room.X - columns * pitch.X + Spacing) / 2, 0);
        for (int i = 0; i < children.Count; i++)
            Put(children[i], start + pitch * new Vector2(i % columns, i / columns), CellSize);
    }
}
