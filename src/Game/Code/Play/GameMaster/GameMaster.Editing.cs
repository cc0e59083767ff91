/*
 * Starts the editor's two kinds of run, both after saving the room. A test plays at once, while a
 * publishing run must pass the budget check and then begins behind closed blinds and a banner.
 * CompleteLevel reads isPublishingLevel to tell them apart at the goal.
 */
namespace BrambleGlade.Play;

// The runs that the editor starts: a test, and the run in which the author must beat the level to publish it.
public sealed partial class GameMaster
{
    bool isPublishingLevel;

    public bool IsAttemptingToPublishLevel() => isPublishingLevel;

    public void TestLevel()
    {
        ClearCounters();
        Builder.SaveRoom();
        PlayLevel();
        Builder.PlayMusic(crossFade: true);
    }

    public void AttemptPublishLevel()
    {
        Builder.SaveRoom();
        // Checked before anything is covered or flagged, so a refusal leaves the author in the
        // editor.
        if (!Builder.IsWithinBudget())
        {
            Dialog.Tell(TranslationKey.Editor_BuildLimit_Error_Title, TranslationKey.Editor_BuildLimit_Error_Body);
            return;
        }
        CoverScreen(() =>
        {
            Builder.SetRoomIndex(Builder.GetFirstRoomIndex());
            // Must be set before the goal can be reached, or CompleteLevel would end the run as a
            // plain test.
            isPublishingLevel = true;
            Builder.PlayMusic(crossFade: true);
            LevelBanner.ShowPublishingRun(() =>
            {
                PlayLevel();
                Blind.OpenBlinds(instant: false);
            });
        });
    }

    /// <summary>
    /// Leaves play mode only when the blinds have closed, so the switch back to the editor is not
    /// seen.
    /// </summary>
    void EndTest() =>
        CoverScreen(() =>
        {
            ExitPlayMode();
            Blind.OpenBlinds(instant: false);
        });

    static void CoverScreen(Action covered) =>
        Blind.CloseBlinds(Builder.currentColorPalette.main, instant: false, covered);
}
