using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The items of one tab: in one row, or in two where an upright screen has no room for them.</summary>
public sealed class ToolbarGrid(ToolbarTab tab) : Component
{
    const int MostInUprightRow = 6;
    const float WidestItem = 130;
    const float Margin = 3;

    readonly List<LevelEntityButton> items = [];
    Grid grid = null!;

    public void UpdateSize()
    {
        int rows = Screen.IsLandscape || items.Count <= MostInUprightRow ? 1 : 2;
        Box.AlongTop(Toolbar.RaisedHeight - 2 * Margin, gap: Margin, inset: Margin);
        grid.Columns = Math.Max(1, (items.Count + rows - 1) / rows);
        grid.CellSize = new(MathF.Min(Box.Width / grid.Columns, WidestItem), Box.Height / rows);
        items.ForEach(item => item.FitCaption(isCrowded: rows > 1));
    }

    protected override void OnAttach()
    {
        grid = Object.Add(new Grid(Vector2.One));
        foreach (var kind in LevelEntityPrefabCatalog.Kinds.Where(kind => kind.requiredTab == tab))
            items.Add(Box.AddRect(kind.id).Add(new LevelEntityButton(kind)));
    }

    protected override void OnEnable()
    {
        Listen(Screen.Resized, UpdateSize);
        UpdateSize();
    }
}
