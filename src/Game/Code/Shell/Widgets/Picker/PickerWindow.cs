/*
 * Fills an option list, shows it under a translated title and hands the confirmed index to a
 * callback. Both Show overloads fill the list first and then go through Present, which sets the
 * title and stores the callback before it opens the window. From there the player leaves by the
 * cancel button, which runs Close, or by confirming, which runs ConfirmSelection. The extension
 * methods at the end fetch the window from a canvas and forward to Show.
 */
namespace BrambleGlade.Shell;

/// <summary>Lets the player pick one entry out of a long list.</summary>
public sealed class PickerWindow : ModalWindow
{
    Label title = null!;
    Action<int>? onComplete;

    public OptionList Options { get; private set; } = null!;

    /// <param name="onComplete">Gets the confirmed index. It is not called when the player cancels.</param>
    public void Show(
        TranslationKey titleKey,
        Language language,
        IEnumerable<string> options,
        bool spawnSeparator,
        bool search,
        Action<int> onComplete
    )
    {
        Options.Fill(options, spawnSeparator, search);
        Present(titleKey, language, onComplete, centersInLandscape: true);
    }

    public void Show(
        TranslationKey titleKey,
        Language language,
        IReadOnlyList<LocalizedOption> options,
        bool spawnSeparator,
        bool search,
        Action<int> onComplete
    )
    {
        Options.Fill(options, spawnSeparator, search);
        Present(titleKey, language, onComplete, centersInLandscape: false);
    }

    public void ConfirmSelection()
    {
        int selected = Options.selectectedOption;
        // A negative index means that nothing is selected: the window stays open and the callback
        // is not run.
        if (selected < 0)
            return;
        // The index is read before this call because Close clears the list. The callback runs
        // last, so a callback that shows this window again is not undone by the closing.
        Close();
        onComplete?.Invoke(selected);
    }

    public override void Close()
    {
        base.Close();
        Options.Clear();
    }

    protected override void Build()
    {
        title = AddBareTitle();
        Options = window.AddLine("Options").Add(new OptionList());
        var buttons = AddButtonRow();
        buttons
            .AddRect("Cancel")
            .Flexible()
            .TextButton(TranslationKey.Generic_Cancel, Theme.Sand, Close)
            .AsBackButton();
        Options.AddConfirmButton(buttons.AddRect("Confirm").Flexible(), ConfirmSelection);
    }

    /// <summary>
    /// Plain strings come here with centersInLandscape true, localized options with false.
    /// </summary>
    void Present(TranslationKey titleKey, Language language, Action<int> onPicked, bool centersInLandscape)
    {
        Localization.Translate(title, titleKey, language, FontType.Stylized, flipAlignment: false);
        (onComplete, CentersInLandscape) = (onPicked, centersInLandscape);
        Open();
    }
}

public static class PickerWindowOpening
{
    extension(DialogCanvas canvas)
    {
        public void ShowPickerWindow(
            TranslationKey translationKey,
            Language languague,
            IEnumerable<string> options,
            bool spawnSeparator,
            bool search,
            Action<int> callback
        ) => canvas.Window<PickerWindow>().Show(translationKey, languague, options, spawnSeparator, search, callback);

        public void ShowPickerWindow(
            TranslationKey translationKey,
            Language languague,
            IReadOnlyList<LocalizedOption> options,
            bool spawnSeparator,
            bool search,
            Action<int> callback
        ) => canvas.Window<PickerWindow>().Show(translationKey, languague, options, spawnSeparator, search, callback);
    }
}
