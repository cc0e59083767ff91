/*
 * Shows the credits as a fixed list of pages in one window, whose emblem and text are replaced at
 * each turn. ShowCredithWindow fetches the window and calls Show, which turns to the first page
 * before opening; the Next button goes on through TurnTo, which alone changes the page.
 */
namespace BrambleGlade.Menus;

/// <summary>The credits, a page at a time.</summary>
public sealed class CreditsWindow : ModalWindow
{
    static readonly (TranslationKey Text, string Icon, Color Color)[] pages =
    [
        (TranslationKey.Credits_Page_1, "leaf", Theme.Green),
        (TranslationKey.Credits_Page_2, "pencil", Theme.Blue),
        (TranslationKey.Credits_Page_3, "globe", Theme.Purple),
        (TranslationKey.Credits_Page_4, "heart", Theme.Red),
    ];

    Image emblem = null!;
    Label text = null!;
    UIButton next = null!;
    int currentIndex;

    public void Show()
    {
        TurnTo(0);
        Open();
    }

    public void OnClickNext() => TurnTo(currentIndex + 1);

    public void OnClickExit() => Close();

    protected override void Build()
    {
        AddTitle(TranslationKey.Credits_Title);
        emblem = window.AddLine("Emblem", 72).Icon(pages[0].Icon);
        text = window.AddLine("Page", 150).BareText(BodySize);
        var buttons = AddButtonRow();
        buttons
            .AddRect("Exit")
            .Flexible()
            .TextButton(TranslationKey.Editor_Toolbar_Main_Close, Theme.Sand, OnClickExit)
            .AsBackButton();
        next = buttons.AddRect("Next").Flexible().TextButton(TranslationKey.Generic_Continue, Theme.Green, OnClickNext);
    }

    void TurnTo(int index)
    {
        var (key, icon, color) = pages[currentIndex = index];
        var language = SaveManager.currentSave.language;
        // Where the language has no text for the names, an empty one takes its place. It is passed
        // as the format argument whichever page is shown.
        string names = Localization.KeyAvailable(TranslationKey.Credits_Names, language)
            ? Localization.Get(TranslationKey.Credits_Names)
            : "";
        Localization.TranslateFormat(text, key, language, FontType.Regular, flipAlignment: false, names);
        (emblem.Sprite, emblem.Color) = (Sprite.Load($"Icons/{icon}"), color);
        // Hiding the button on the last page, index 3 of 4, keeps a click from turning past the
        // end of the array.
        next.Object.Active = index < pages.Length - 1;
    }
}

public static class CreditsWindowOpening
{
    public static void ShowCredithWindow(this DialogCanvas canvas) => canvas.Window<CreditsWindow>().Show();
}
