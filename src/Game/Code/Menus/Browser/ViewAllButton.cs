namespace BrambleGlade.Menus;

/// <summary>Makes its element a section's title, with the button that opens the whole of its feed.</summary>
public sealed class ViewAllButton(BrowserTab tab, string icon) : Component
{
    public const float Height = 46;

    public void OnClick()
    {
        var canvas = PopupCanvas.instance;
        canvas.GoDeeper(canvas.levelsView, () => canvas.levelsView.LoadFeed(tab));
    }

    protected override void OnAttach()
    {
        Box.AddRect("Icon").At(Anchor.Left, 4, 0, 30, 30).Icon(icon, Theme.Ink);
        Box.AddRect("Title")
            .Inset(42, 0, 136, 0)
            .Text(Feed.Of(tab).Header, 25, FontType.Stylized_Outlined, alignment: Align.Start);
        Box.AddRect($"All {tab}")
            .AlongRight(128, inset: 1)
            .TextButton(TranslationKey.LevelsWidget_MoreButton, Theme.Teal, OnClick);
    }
}
