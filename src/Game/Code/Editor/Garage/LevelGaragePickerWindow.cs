/*
 * Lists the names of stored levels and reports the chosen one by its position in that list. Show
 * keeps the two callbacks and fills the list, a change of selection switches the buttons on or
 * off, and both buttons end in Answer, which closes the window and then calls back.
 */
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Editor;

/// <summary>The stored levels, of which one can be loaded or deleted.</summary>
public sealed class LevelGaragePickerWindow : ModalWindow
{
    OptionList options = null!;
    CanvasGroup buttonCanvasGroup = null!;
    Action<int>? onComplete;
    Action<int>? onDelete;

    /// <summary>Closing it without an action calls neither callback.</summary>
    public void Show(IEnumerable<string> names, Action<int> onComplete, Action<int> onDelete)
    {
        (this.onComplete, this.onDelete) = (onComplete, onDelete);
        options.Fill(names, spawnSeparator: false, search: false);
        Open();
    }

    public void ConfirmSelection() => Answer(onComplete);

    public void DeleteLevel() => Answer(onDelete);

    public override void Close()
    {
        base.Close();
        options.Clear();
    }

    protected override void Build()
    {
        AddTitle(LevelGarage_Header);
        options = window.AddLine("Levels").Add(new OptionList());
        options.SelectionChanged.Add(UpdateButtons);
        var buttons = AddButtonRow();
        buttonCanvasGroup = buttons.Add(new CanvasGroup());
        buttons.AddRect("Delete").Flexible().TextButton(LevelGarage_DeleteLevel, Theme.Red, DeleteLevel, "bin");
        buttons.AddRect("Load").Flexible().TextButton(LevelGarage_LoadLevel, Theme.Green, ConfirmSelection, "pencil");
        AddCloseButton(Close);
    }

    void UpdateButtons(int selectedLevel)
    {
        // A negative index stands for no selection: the buttons then take no touches and fade to
        // half. Index 0, the first level, counts as selected.
        buttonCanvasGroup.Interactable = buttonCanvasGroup.BlocksTouches = selectedLevel >= 0;
        buttonCanvasGroup.Alpha = selectedLevel >= 0 ? 1 : 0.5f;
    }

    void Answer(Action<int>? action)
    {
        // The index is read before Close, which clears the list. Closing comes before the
        // callback, so a callback that shows this window again does not have its new list cleared.
        int selectedLevel = options.selectectedOption;
        if (selectedLevel < 0)
            return;
        Close();
        action?.Invoke(selectedLevel);
    }
}

public static class LevelGaragePickerOpening
{
    public static void ShowLevelGaragePickerWindow(
        this DialogCanvas canvas,
        IEnumerable<string> options,
        Action<int> onComplete,
        Action<int> onDelete
    ) => canvas.Window<LevelGaragePickerWindow>().Show(options, onComplete, onDelete);
}
