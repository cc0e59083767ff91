using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The items of one tab: in one row, or in two where an upright screen has no room for them.</summary>
public sealed class ToolbarGrid(ToolbarTab tab) : Component
{
    const int MostInUprightRow = 6;
    const float WidestItem = 130;
    const float NarrowestItem = 48;
    const float Margin = 3;

    readonly List<LevelEntityButton> items = [];

    /// <summary>
    /// Cards of one width, unless a caption would shrink far, as in a wide font: then every card of the page gives
    /// its caption two lines, and where a long word still does not fit, each card of a row is as wide as its caption
    /// needs, and the short ones give up room to the long.
    /// </summary>
    public void UpdateSize()
    {
        int rows = Screen.IsLandscape || items.Count <= MostInUprightRow ? 1 : 2;
        Box.AlongTop(Toolbar.RaisedHeight - 2 * Margin, gap: Margin, inset: Margin);
        int columns = Math.Max(1, (items.Count + rows - 1) / rows);
        var cell = new Vector2(MathF.Min(Box.Width / columns, WidestItem), Box.Height / rows);

        Place(columns, cell, null);
        foreach (bool roomy in new[] { false, true })
        {
            items.ForEach(item => item.FitCaption(isCrowded: rows > 1, roomy));
            if (items.TrueForAll(item => item.IsLegible))
                return;
        }
        Place(columns, cell, item => MathF.Max(item.CaptionWidth, NarrowestItem));
    }

    /// <summary>
    /// Row by row from the top: in cells of one size, the whole centred in the width, or with shares, each row over
    /// the whole width.
    /// </summary>
    void Place(int columns, Vector2 cell, Func<LevelEntityButton, float>? share)
    {
        for (int first = 0; first < items.Count; first += columns)
        {
            var row = items.Skip(first).Take(columns).ToList();
            float[] shares = [.. row.Select(item => share?.Invoke(item) ?? cell.X)];
            float width = share is null ? shares.Sum() : Box.Width;
            float x = share is null ? (Box.Width - columns * cell.X) / 2 : 0;
            foreach (var (item, part) in row.Zip(shares))
            {
                float each = width * part / shares.Sum();
                item.Box.At(Anchor.TopLeft, x, -(first / columns) * cell.Y, each, cell.Y);
                x += each;
            }
        }
        Box.LayOutNow();
    }

    protected override void OnAttach()
    {
        foreach (var kind in LevelEntityPrefabCatalog.Kinds.Where(kind => kind.requiredTab == tab))
            items.Add(Box.AddRect(kind.id).Add(new LevelEntityButton(kind)));
    }

    protected override void OnEnable()
    {
        Listen(Screen.Resized, UpdateSize);
        Listen(SettingsEvents.On_DyslexicButtonClicked, UpdateSize);
        Listen(SettingsEvents.On_LanguageChanged, _ => UpdateSize());
        UpdateSize();
    }
}
