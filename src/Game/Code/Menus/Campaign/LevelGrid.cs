namespace BrambleGlade.Menus;

/// <summary>Lays a world's twelve levels out three, four or six to a row, as the page's width allows.</summary>
sealed class LevelGrid : Component, ILayout
{
    const float Spacing = 16;

    Grid grid = null!;

    void ILayout.LayOut()
    {
        (grid.Columns, float side) = ((UIRect)Object.Parent!).Width switch
        {
            < 600 => (3, 104f),
            < 980 => (4, 128f),
            _ => (6, 150f),
        };
        grid.CellSize = new(side);
        Box.Width = grid.Columns * (side + Spacing) - Spacing;
    }

    protected override void OnAttach() =>
        grid = Object.Add(new Grid(default) { Spacing = Spacing, FitsContent = true });
}
