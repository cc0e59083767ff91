/*
 * Draws one tab and sends its tap to Toolbar.SetCategory. The highlight is set from outside
 * through ShowSelected, while LateUpdate works out the caption from the toolbar's state. The two
 * can therefore differ: closing the pages gives the tab its name back but leaves it highlighted.
 */
using BrambleGlade.Levels;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Editor;

/// <summary>One tab. While its page is open it reads as a close button.</summary>
public sealed class ToolbarButton(Toolbar toolbar, ToolbarTab tab) : Component
{
    Panel image = null!;
    Label text = null!;
    LocalizedText caption = null!;

    (TranslationKey DefaultName, Color Color) Look =>
        tab switch
        {
            ToolbarTab.Build => (Editor_Toolbar_Main_Build, Theme.Teal),
            ToolbarTab.Basics => (Editor_Toolbar_Main_Basics, Theme.Green),
            ToolbarTab.Blocks => (Editor_Toolbar_Main_Functions, Theme.Orange),
            ToolbarTab.Traps => (Editor_Toolbar_Main_Traps, Theme.Red),
            ToolbarTab.Logic => (Editor_Toolbar_Main_Logic, Theme.Blue),
            _ => (Editor_Toolbar_Main_Enemies, Theme.Purple),
        };

    const float CaptionInset = 1;

    public void OnClick() => toolbar.SetCategory((int)tab, instant: false);

    /// <summary>Runs when the tab starts to read as a close button, or stops.</summary>
    internal Action? CaptionChanged { get; set; }

    internal void ShowSelected(bool selected, float seconds)
    {
        Tweens.Kill();
        Tweens.Fade(image, selected ? 1 : 0, seconds);
        Tweens.Tint(text, selected ? Theme.Ink : Theme.Cream, seconds);
    }

    protected override void OnAttach()
    {
        Object.Add(new Button(OnClick));
        // The card's upper corners are cut off, so that it runs into the page above it.
        var opening = Box.AddRect("Opening");
        opening.Add(new Mask());
        // Starts at alpha 0, so the card stays unseen until ShowSelected fades it in.
        image = opening.AddRect("Card").Inset(2, 5, 2, -Theme.Radius).Add(new Panel(Theme.Cream.SetAlpha(0), 11));
        Box.AddRect("Icon")
            .At(Anchor.Top, 0, -4, 26, 26)
            .Icon($"Editor/tab-{tab.ToString().ToLowerInvariant()}", Look.Color);
        text = Box.AddRect("Caption")
            .AlongBottom(19, gap: 6, inset: CaptionInset)
            .Text(Look.DefaultName, 15, FontType.Stylized, Theme.Cream);
        text.Wraps = false;
        // Relies on Text having put a LocalizedText on the label's object for the key it was
        // given.
        caption = text.Object.Get<LocalizedText>()!;
    }

    protected override void LateUpdate()
    {
        // Looked up each frame, because the toolbar also opens and closes without this tab being
        // tapped, as through Toggle or a turn of the screen.
        var key =
            toolbar.isOpen && toolbar.currentButtonIndex == (int)tab ? Editor_Toolbar_Main_Close : Look.DefaultName;
        // Without this check CaptionChanged would run every frame. The new caption is shown first,
        // so that the callback finds it in place.
        if (key != caption.Key)
        {
            caption.Show(key);
            CaptionChanged?.Invoke();
        }
    }
}
