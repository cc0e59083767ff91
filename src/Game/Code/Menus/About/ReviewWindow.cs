/*
 * Leads the player through a short row of yes-or-no slides and then hands control back through
 * onComplete. Show skips the window if the player has been asked before. Otherwise Yes moves on
 * through Next, while No, or Yes on the last slide, ends in Close, which runs the callback.
 */
namespace BrambleGlade.Menus;

/// <summary>Asks, once for each installation, whether the player likes the game.</summary>
public sealed class ReviewWindow : ModalWindow
{
    static readonly TranslationKey[] slides = [TranslationKey.Review_Page_1, TranslationKey.Review_Page_2];

    Label question = null!;
    int currentSlide;
    Action? onComplete;

    public void Show(Action? onComplete)
    {
        if (SaveManager.hasAskedForReview)
        {
            onComplete?.Invoke();
            return;
        }
        // Set before the window opens, so that a player who declines at the first slide still
        // counts as asked.
        SaveManager.hasAskedForReview = true;
        (this.onComplete, currentSlide) = (onComplete, -1);
        Next();
        Open();
    }

    public void Accept() => Next();

    public void Decline() => Close();

    /// <summary>A desktop has no store to rate the game in, so the last slide only closes the window.</summary>
    public void Next()
    {
        // The count goes up first, so the start at -1 shows slide 0. A yes there shows slide 1,
        // and a yes on that makes 2, the number of slides, and closes.
        if (++currentSlide < slides.Length)
            Localization.Translate(
                question,
                slides[currentSlide],
                SaveManager.currentSave.language,
                FontType.Stylized,
                flipAlignment: false
            );
        else
            Close();
    }

    public override void Close()
    {
        base.Close();
        onComplete?.Invoke();
    }

    protected override void Build()
    {
        window.AddLine("Heart", 72).Icon("heart", Theme.Red);
        question = AddBareTitle();
        var buttons = AddButtonRow();
        buttons.AddRect("Decline").Flexible().TextButton(TranslationKey.Generic_No, Theme.Sand, Decline).AsBackButton();
        buttons.AddRect("Accept").Flexible().TextButton(TranslationKey.Generic_Yes, Theme.Green, Accept);
    }
}

public static class ReviewWindowOpening
{
    public static void ShowReviewWindow(this DialogCanvas canvas, Action? onComplete) =>
        canvas.Window<ReviewWindow>().Show(onComplete);
}
