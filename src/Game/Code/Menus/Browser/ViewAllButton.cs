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

    /// <summary>About how the title and the button share the width beside the icon, unless a caption needs more.</summary>
    const float TitleShare = 0.64f;

    protected override void OnAttach()
    {
        Box.AsRow(spacing: 8, padding: new(4, 0, 1, 0));
        Box.AddRect("Icon").Sized(30, 30).Icon(icon, Theme.Ink);
        Box.AddRect("Title")
            .Flexible(TitleShare)
            .Text(Feed.Of(tab).Header, 25, FontType.Stylized_Outlined, alignment: Align.Start);
        Box.AddRect($"All {tab}")
            .Flexible(1 - TitleShare)
            .TextButton(TranslationKey.LevelsWidget_MoreButton, Theme.Teal, OnClick);
    }
}
