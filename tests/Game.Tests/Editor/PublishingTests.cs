/*
 * Plays the publishing of a level against a test server that can stop, lose its answer or drop an
 * upload. The usual path is to sign up, load a room, beat it and tap Publish, which leads through
 * the terms, the upload and its confirmation; a link on the clipboard marks success. After a
 * failure the level must still be in the editor and in the garage, and an upload that the server
 * still holds for this player is confirmed later rather than sent twice. Further tests cover
 * refused terms, the budget and the words of the name.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;
using BrambleGlade.Menus;
using BrambleGlade.Online;
using BrambleGlade.Play;
using BrambleGlade.Recording;
using BrambleGlade.Tests.Online;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Tests.Editor;

public sealed class PublishingTests : OnlineTest
{
    /// <summary>
    /// Looked up on each use, so it follows the scene that is open and the name chosen in it.
    /// </summary>
    static string Name => Scene.Find<NameSelector>()!.levelName;

    [Fact]
    public void The_level_survives_a_server_that_stops_at_any_point_and_is_published_when_it_is_back()
    {
        game.SignUp().Load(new RoomSketch("S....G")).BeatOwnLevel();
        string built = LevelSerializer.Save();

        // The points stand in the order of the requests, so each round gets one request further
        // than the last.
        foreach (string point in (string[])["user/get-terms", "level/upload", "level/upload/verify"])
        {
            game.Network.StopsAt = point;
            Tap("Publish", "OK");
            game.RunUntil(() => !Dialogs.IsCovering);
            // StopsAt is null again once the network has stopped there; any other value means that
            // the request was never reached and the round proved nothing.
            Assert.Null(game.Network.StopsAt);
            AssertKept(built);
            game.Network.IsDown = false;
        }

        string name = Name;
        Tap("Publish");
        game.RunUntil(() => game.System.Clipboard != "");
        Assert.False(Garage.HasWorkInProgress());
        Assert.True(LevelBuilder.instance.IsLevelEmpty());

        Tap("Continue", "No");
        AssertNothingIsLeft();
        Assert.False(PopupCanvas.instance.IsShowing());
        var feed = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 10, done));
        // The copied link ends with the level's id, which ties it to the one entry of that name in
        // the feed.
        Assert.EndsWith(Assert.Single(feed.Levels, level => level.Name == name).LevelId, game.System.Clipboard);
        // One upload failed in the second round and one got through in the third. The last Publish
        // only asks for the confirmation again.
        Assert.Equal(2, CountSent("level/upload"));
    }

    [Fact]
    public void A_confirmation_whose_answer_is_lost_is_asked_again_and_the_level_is_published_once()
    {
        game.SignUp().Load(new RoomSketch("S....G")).BeatOwnLevel();
        string built = LevelSerializer.Save();
        string name = Name;
        // The server publishes the level, and its answer is lost on the way.
        game.Network.Tamper = text => text.Contains("shareUrl") ? "<html>Hotel login</html>" : text;
        Tap("Publish", "OK");
        game.RunUntil(() => !Dialogs.IsCovering);
        game.Network.Tamper = null;
        AssertKept(built);
        Tap("Cancel");

        // The level is beaten once more before the second Publish, and the upload count of one
        // shows that this leads to a confirmation and not to another upload.
        game.BeatOwnLevel();
        Tap("Publish");
        game.RunUntil(() => game.System.Clipboard != "");

        Assert.Equal(1, CountSent("level/upload"));
        Assert.Equal(name, Name);
        Assert.False(Garage.HasWorkInProgress());
        var feed = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 10, done));
        Assert.EndsWith(Assert.Single(feed.Levels, level => level.Name == name).LevelId, game.System.Clipboard);
    }

    [Fact]
    public void An_unconfirmed_upload_outlasts_a_restart_and_is_confirmed_rather_than_uploaded_again()
    {
        game.SignUp().Load(new RoomSketch("S....G")).BeatOwnLevel();
        string name = Name;
        game.Network.Tamper = text => text.Contains("shareUrl") ? "<html>Hotel login</html>" : text;
        Tap("Publish", "OK");
        game.RunUntil(() => !Dialogs.IsCovering);
        game.Network.Tamper = null;

        // Opening the scene anew and picking up the saved work stands for the restart.
        game.Open(BrambleScene.Game, () => GlobalSingleton.mode = GameMode.Create).Tap("Keep building");
        game.BeatOwnLevel();
        Tap("Publish");
        game.RunUntil(() => game.System.Clipboard != "");

        Assert.Equal((1, name), (CountSent("level/upload"), Name));
        Assert.False(Garage.HasWorkInProgress());
        var feed = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 10, done));
        Assert.EndsWith(Assert.Single(feed.Levels, level => level.Name == name).LevelId, game.System.Clipboard);
        // Nothing may stay behind here after the confirmation, or it could be taken for an upload
        // that still waits.
        Assert.Empty(game.Files.List("Uploads"));
    }

    [Theory]
    [InlineData("the server dropped it")]
    [InlineData("it is another account's")]
    public void An_upload_that_is_no_longer_the_players_to_confirm_is_uploaded_afresh_under_a_name_that_is_free_again(
        string reason
    )
    {
        game.SignUp().Load(new RoomSketch("S....G")).BeatOwnLevel();
        string name = Name;
        // The upload goes through and its confirmation does not, so the level is waiting at the
        // server when either reason sets in.
        game.Network.StopsAt = "level/upload/verify";
        Tap("Publish", "OK");
        game.RunUntil(() => !Dialogs.IsCovering);
        game.Network.IsDown = false;
        if (reason == "the server dropped it")
        {
            // After an hour, the next upload of anyone's makes the server drop the one that waits.
            game.Now += TimeSpan.FromHours(2);
            var camera = ThumbnailCamera.instance;
            bool? other = null;
            LevelAPI.UploadLevel(
                "Other",
                JObject.Parse(LevelJson),
                camera.GetLargeThumbnail()!,
                camera.GetSmallThumbnail()!,
                null,
                (uploaded, _) => other = uploaded
            );
            // The callback sets the variable, so null means that there is no answer yet and false
            // that the upload failed.
            game.RunUntil(() => other is not null);
            Assert.True(other);
            Dialogs.HideLoading();
        }
        else
        {
            game.SignUp("Owl");
            game.Open(BrambleScene.Game, () => GlobalSingleton.mode = GameMode.Create).Tap("Keep building");
            game.BeatOwnLevel();
        }

        Tap("Publish");
        // A dialog also ends the wait, so the next line reports an error at once instead of
        // waiting for a link that does not come.
        game.RunUntil(() => game.System.Clipboard != "" || Dialogs.currentDialog is not null);
        Assert.Null(Dialogs.currentDialog);
        // The player's own two uploads count in both cases; the third is the one sent as Other.
        Assert.Equal((reason == "the server dropped it" ? 3 : 2, name), (CountSent("level/upload"), Name));
        var feed = game.Fetch<LevelFeedRespone>(done => BrowserAPI.FetchNewLevels(0, 10, done));
        Assert.EndsWith(Assert.Single(feed.Levels, level => level.Name == name).LevelId, game.System.Clipboard);
    }

    [Fact]
    public void Declining_the_terms_keeps_the_level_and_the_publish_button()
    {
        game.SignUp().Load(new RoomSketch("S....G")).BeatOwnLevel();
        string built = LevelSerializer.Save();
        game.Network.Stage("user/get-terms-of-service-agreement-status", "false");

        // The second Publish can only be tapped if the button is still there after the first
        // refusal.
        Tap("Publish", "Decline", "Publish", "Decline", "Cancel");
        AssertNothingIsLeft();
        AssertKept(built);
        Assert.Equal(0, CountSent("level/upload"));
    }

    [Fact]
    public void A_level_with_any_room_over_the_budget_is_refused_with_a_dialog_and_never_sent()
    {
        var costly = new RoomSketch("S....G");
        // Five carves of 160 cells each, one on top of another, take the room over the budget.
        for (int i = 0; i < 5; i++)
            costly.Put("carve", new(-8, 0), 16, 10);
        game.SignUp().Load(RoomSketch.ToLevel(new RoomSketch("S....G"), costly));
        // The costly room is the second one, so the refusal in room 0 shows that the check looks
        // beyond the room on screen.
        foreach (int room in (int[])[0, 1])
        {
            Assert.Equal(room, LevelBuilder.instance.currentRoom);
            Tap("Menu", "Publish", "OK");
            Assert.False(GameMaster.instance.IsAttemptingToPublishLevel());
            Tap("Room");
        }

        // The publisher asks again, about what the level has become since its run began.
        LevelSerializer.Load(new RoomSketch("S....G"));
        game.BeatOwnLevel();
        LevelBuilder.instance.rooms.Add(costly.Records);
        Tap("Publish", "OK", "Cancel");

        Assert.Equal(0, CountSent("level/upload"));
        AssertNothingIsLeft();
    }

    [Fact]
    public void A_word_is_picked_from_a_sorted_list_that_opens_on_the_current_one()
    {
        game.Load(new RoomSketch("S....G")).BeatOwnLevel();
        string[] before = Name.Split(' ');

        // Confirming without a choice must leave the word as it was, which holds only if the list
        // opened on it.
        Tap("Adjective", "Confirm", "Noun");
        Assert.Equal(before, Name.Split(' '));
        var list = Dialogs.Window<PickerWindow>().Options;
        string[] words = [.. list.Rows.Select(row => row.Object.GetInChildren<Label>()!.Text)];
        Assert.Equal(49, words.Distinct().Count());
        Assert.Equal(words.Order(), words);
        Assert.NotEmpty(Scene.Find<CurrentAlphaLetter>()!.Object.Get<Label>()!.Text);

        // Takes the word before the current one, or the second word if the current one is the
        // first: from index 12 it goes to 11, from 0 to 1, as there is no index -1.
        string neighbour = words[list.selectectedOption == 0 ? 1 : list.selectectedOption - 1];
        Tap(neighbour, "Confirm");
        Assert.Equal($"{before[0]} {neighbour}", Name);
    }

    /// <summary>
    /// The garage is asked as well as the editor, since a level can still be on screen when its
    /// stored copy is gone.
    /// </summary>
    static void AssertKept(string level)
    {
        Assert.Equal(level, LevelSerializer.Save());
        Assert.True(Garage.CurrentWorkInProgressExsists(SaveManager.currentWorkInProgressName));
    }
}
