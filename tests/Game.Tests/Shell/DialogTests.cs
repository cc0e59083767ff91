/*
 * Drives the dialog canvas with simulated taps, keys and typing, and checks which callbacks run,
 * in which order, and when the game is free again. The game field spawns the canvas that Host then
 * reads, and callbacks append text to the shared answers list, so a single comparison covers both
 * content and order. Ask builds a dialog with a positive and a negative button, and AssertFree
 * checks that no cover or suspension outlives the windows. xUnit constructs the class anew for
 * each test case, so no answers carry over.
 */
using BrambleGlade.Editor;
using BrambleGlade.Menus;

namespace BrambleGlade.Tests.Shell;

public sealed class DialogTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty(() => DialogCanvas.Spawn());
    readonly List<string> answers = [];

    static DialogCanvas Host => DialogCanvas.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dialogs_wait_their_turn_over_a_window_and_the_pause_ends_only_with_the_last()
    {
        // Opened before both dialogs, this window is what remains once they are answered, so the
        // suspension has to last until the final Escape closes it.
        Host.ShowCredithWindow();
        foreach (string name in (string[])["first", "second"])
            Host.Show(Ask(name), onComplete: () => answers.Add($"{name} done"));

        // Only "first" is up, so Yes belongs to it. Its onComplete runs before the button's own
        // action, which is why "first done" precedes "first yes". The half second lets "second"
        // appear, and Escape then counts as its Cancel button.
        game.Tap("Yes");
        game.Run(0.5f);
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal(["first done", "first yes", "second done", "second cancelled"], answers);
        Assert.True(SuspensionManager.IsSuspended());

        game.PressKey(Key.Escape);
        AssertFree();
    }

    [Fact]
    public void A_dialog_taken_away_unanswered_still_completes_and_lets_the_next_one_show()
    {
        foreach (string name in (string[])["first", "second"])
            Host.Show(Ask(name), onComplete: () => answers.Add($"{name} done"));

        // Closing runs onComplete but neither button action, so "first done" stands alone in the
        // list.
        Host.Close();
        game.Run(0.5f);
        Assert.Equal(["first done"], answers);

        game.Tap("Yes");
        Assert.Equal(["first done", "second done", "second yes"], answers);
        AssertFree();
    }

    [Fact]
    public void A_dialog_can_be_answered_over_an_overlay_which_a_show_in_the_same_frame_keeps_up()
    {
        Host.ShowLoading();
        Ask("over").Show();
        game.Tap("Yes");
        // Hide and show fall into one frame, with no Step between them. The Step afterwards gives
        // a pending hide its chance to act, so IsLoading proves that the later show wins.
        Host.HideLoading();
        Host.ShowLoading();
        game.Step();
        Assert.True(Host.IsLoading);

        Host.HideLoading();
        AssertFree();
    }

    /// <summary>
    /// Rejected are a single letter, a 13-character name with an underscore, a double blank and a
    /// trailing dash. A single blank and an inner dash pass.
    /// </summary>
    [Theory]
    [InlineData("a", false)]
    [InlineData("Thirteen_long", false)]
    [InlineData("two  blanks", false)]
    [InlineData("dash-", false)]
    [InlineData("Red Fox-2", true)]
    public void The_nickname_window_stays_until_the_name_is_valid(string name, bool valid)
    {
        Host.ShowNicknameWindow("", (confirmed, text) => answers.Add($"{confirmed} {text}"));
        game.Type(name);
        game.Tap("Confirm");

        Assert.Equal(valid ? [$"True {name}"] : [], answers);
        Assert.Equal(!valid, Host.HasOpenWindow);
    }

    [Fact]
    public void The_picker_confirms_only_a_row_that_was_tapped_after_the_last_search()
    {
        Host.ShowPickerWindow(
            TranslationKey.Editor_PickNoun,
            Language.English,
            ["Acorn", "Berry", "Brook"],
            true,
            true,
            index => answers.Add($"{index}")
        );
        game.Tap("Acorn");
        game.Tap("Search");
        game.Type("BR");
        // SpotOn gives null for what is not on screen. "BR" matches Brook regardless of case but
        // not Berry, and Confirm is missing because the search dropped the earlier choice of
        // Acorn.
        Assert.Equal([null, null, null], ((string[])["Acorn", "Berry", "Confirm"]).Select(ScreenSearch.SpotOn));

        game.Tap("Brook");
        game.Tap("Confirm");
        // The index counts in the full list passed in, where Brook is 2, not in the filtered rows.
        Assert.Equal(["2"], answers);
        AssertFree();
    }

    [Fact]
    public void The_review_is_asked_for_once_and_always_goes_on()
    {
        Host.ShowReviewWindow(() => answers.Add("asked"));
        game.Tap("Yes");
        game.Tap("Yes");
        // No tap follows this call, so the callback has to run without any answer from the player.
        Host.ShowReviewWindow(() => answers.Add("skipped"));

        Assert.Equal(["asked", "skipped"], answers);
        AssertFree();
    }

    [Fact]
    public void Making_way_for_a_link_spares_the_colour_picker()
    {
        Host.ShowColorPicker(true, true, true, Theme.Red, (confirmed, _) => answers.Add($"{confirmed}"));
        Host.ShowCredithWindow();
        // The picker was opened first and must survive this call: Cancel can still be tapped and
        // reports confirmed as false.
        Host.CloseAllWindows();
        game.Tap("Cancel");

        Assert.Equal(["False"], answers);
        AssertFree();
    }

    /// <summary>
    /// The name goes into both answers, so an entry tells which dialog was answered and how.
    /// Completion is recorded separately, by callers that pass onComplete to Show.
    /// </summary>
    Dialog Ask(string name) =>
        new Dialog(TranslationKey.Generic_Error, name, Language.English, false)
            .AddPositiveButton(TranslationKey.Generic_Yes, () => answers.Add($"{name} yes"))
            .AddNegativeButton(TranslationKey.Generic_Cancel, () => answers.Add($"{name} cancelled"));

    void AssertFree()
    {
        game.Run(0.5f);
        Assert.False(Host.IsCovering || SuspensionManager.IsSuspended());
    }
}
