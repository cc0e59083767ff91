/*
 * Checks that a published level stays paused while its creator's profile covers it, even when a
 * follow request fails offline, and that the same replay can still be won once the profile is
 * closed.
 */
using BrambleGlade.Menus;
using BrambleGlade.Play;
using BrambleGlade.Tests.Online;

namespace BrambleGlade.Tests.Menus;

public sealed class PlayMenuTests : OnlineTest
{
    [Fact]
    public void The_level_stays_paused_behind_the_creator_s_profile_and_its_dialogs_until_the_player_is_back()
    {
        game.SignUp().PlayNewestLevel();
        string? id = GameMaster.instance.PublishedLevel!.LevelId;
        var run = new Replay(game, Run.JustStart).For(0.2);
        game.Tap("PlayMenuButton");
        Tap("Creator");
        game.RunUntil(() => PopupCanvas.instance.GetActivePopup() is ProfileView);
        // The position is read once the profile is up, so a step of the level during the waits
        // below would show as a difference.
        var feet = run.Player.Object.Position;

        game.Run(2);
        game.Network.IsDown = true;
        Tap("Follow", "OK");
        game.Network.IsDown = false;
        game.Run(2);

        Assert.True(SuspensionManager.IsSuspended());
        Assert.Equal(feet, run.Player.Object.Position);
        Assert.Equal(0, CountSent($"level/{id}/complete"));

        Tap("Back");
        game.RunUntil(() => !PopupCanvas.instance.IsShowing());
        AssertNothingIsLeft();
        Assert.Equal(Outcome.Won, run.For(5).Outcome);
    }
}
