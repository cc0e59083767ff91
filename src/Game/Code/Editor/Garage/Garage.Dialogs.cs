/*
 * Leads the player from the garage's first dialog to a new level, or to the list of stored ones,
 * where each can be loaded or deleted. Deleting asks first, and starts a new level once the file
 * is gone.
 */
using BrambleGlade.Levels;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Editor;

// What the garage asks the player.
public static partial class Garage
{
    public static void ShowGarage()
    {
        var dialog = new Dialog(LevelGarage_Header, LevelGarage_Body);
        if (HasWorkInProgress())
            dialog.AddNeutralButton(LevelGarage_LoadExistingLevel, ShowLevels);
        dialog.AddNeutralButton(LevelGarage_CreateNewLevel, StartNewLevel).Show();
    }

    public static void ShowLevels()
    {
        // Both callbacks get an index into this very list, so it must keep the order in which the
        // window shows it.
        var names = LevelNames.NewestFirst(FetchWorkInProgressLevels());
        DialogCanvas.instance.ShowLevelGaragePickerWindow(
            names,
            i => LoadWorkInProgress(names[i]),
            i => AskToDelete(names[i])
        );
    }

    static void AskToDelete(string levelName) =>
        new Dialog(Cloudsaving_Restore_LastChance_Title, Generic_NoUndo)
            .AddNeutralButton(Generic_No, isPreferedButton: true)
            .AddDestructiveButton(Generic_Yes, () => Delete(levelName))
            .Show(instant: true);

    static void Delete(string levelName)
    {
        // Also true when the file was already missing. On failure the open level stays as it is.
        if (DeleteWorkInProgressLevel(levelName))
            StartNewLevel();
        else
            Dialog.Tell(Generic_Error, Editor_StorageFailed);
    }

    static void StartNewLevel()
    {
        LevelBuilder.instance.CreateNewLevel();
        LevelBuilder.instance.PlayMusic(crossFade: true);
    }
}
