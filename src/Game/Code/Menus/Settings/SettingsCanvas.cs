namespace BrambleGlade.Menus;

/// <summary>A screen of settings on the main page: a header with the way back, above a card of controls.</summary>
public abstract class SettingsCanvas(TranslationKey title, Action onBack) : SlidingCanvas
{
    protected const float Spacing = 9;
    protected const float RowHeight = 56;

    /// <summary>The header, with the cards below it.</summary>
    protected UIRect column = null!;

    protected abstract void Build();

    protected UIRect AddCard(string name) =>
        column.AddLine(name).Card(Theme.Sand, radius: 24).AsColumn(Spacing, padding: 14);

    protected sealed override void OnAttach()
    {
        Object.Active = false;
        column = Box.AddRect("Column").At(Anchor.Top, 0, -14, 0, 0);
        column.Add(new MaxWidth(480, margin: 16));
        column.AsColumn(spacing: 16);
        var header = column.AddLine("Header");
        header.AddRect("Back").At(Anchor.Left, 0, 0, 54, 56).IconButton("back", Theme.Cream, onBack).AsBackButton();
        header.AddRect("Title").Inset(66, 0).Text(title, 34, FontType.Stylized_Outlined);
        Build();
    }
}
