/*
 * Asks through a dialog first: LevelBuilder's ClearRoom is only handed over here, as the callback
 * of the destructive button, and is not called by the tap itself.
 */
using BrambleGlade.Levels;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Editor;

/// <summary>Empties the current room, after asking.</summary>
public static class CleanButton
{
    public static void OnClick() =>
        new Dialog(Editor_ClearRoom, Generic_NoUndo)
            .AddPositiveButton(Generic_Cancel)
            .AddDestructiveButton(Editor_ClearRoom, LevelBuilder.instance.ClearRoom)
            .Show(instant: true);
}
