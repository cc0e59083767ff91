/*
 * Covers saving, listing, loading and deleting unfinished levels, and the thumbnail taken of a
 * level. Most tests load a small RoomSketch, act through the menus or through Garage, and then
 * look at the files in the WIP folder or at the level still open in LevelBuilder. Failures are
 * provoked with real files, and what counts then is that the player is told and the level is kept.
 * A cost of 3 is the sign that the three-cell sketch is still open.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;
using BrambleGlade.Recording;

namespace BrambleGlade.Tests.Editor;

public sealed class GarageTests
{
    /// <summary>
    /// The name that a level gets from the test game's clock when it is saved without one.
    /// </summary>
    const string FirstName = "09:30 - 17 / May / 2030";

    static string Folder(TestGame game) => game.Files.FullPath("WIP");

    [Fact]
    public void Levels_of_one_minute_get_their_own_files_and_are_listed_newest_first_and_deleted_singly()
    {
        using var game = new TestGame().Load(new RoomSketch("."));
        Garage.SaveWorkInProgressLevel("An odd name");
        Garage.SaveWorkInProgressLevel("23:59 - 31 / Dec / 2029");
        game.Tap("Menu");
        game.RunUntil(() => game.Shows("Level saved!"));
        game.Run(0.5f);
        // The name is escaped for the file system: the colon becomes %3a, a slash %2f and a space
        // a plus sign.
        Assert.True(File.Exists(Path.Combine(Folder(game), "09%3a30+-+17+%2f+May+%2f+2030.wip")));
        game.Tap("Garage");
        game.Tap("New level");
        game.Run(0.5f);
        game.Place("carve", default);

        game.Tap("Menu");
        // Little game time has passed, so the clock still gives the same minute and the second
        // level needs the suffix (2).
        game.Run(1);
        game.Tap("Garage");
        game.Tap("Open a level");
        game.Run(0.5f);
        // The order follows the date in the name, not the order of saving. A name that holds no
        // date comes last.
        Assert.Equal(
            [$"{FirstName} (2)", FirstName, "23:59 - 31 / Dec / 2029", "An odd name"],
            Scene.Find<OptionList>()!.Rows.Select(row => row.Object.Name)
        );

        game.Tap("An odd name");
        game.Tap("Delete");
        game.Tap("Yes");
        Assert.Equal(3, Garage.FetchWorkInProgressLevels().Count);
        Assert.True(LevelBuilder.instance.IsLevelEmpty());
    }

    [Fact]
    public void A_menu_that_is_closed_at_once_saves_all_the_same()
    {
        using var game = new TestGame().Load(new RoomSketch("..."));

        game.Tap("Menu");
        game.PressKey(Key.Escape);
        // Nothing is saved yet and no window is open, so the save found a second later did not
        // need the menu to stay open.
        Assert.False(Garage.HasWorkInProgress() || DialogCanvas.instance.HasOpenWindow);
        game.Run(1);

        Assert.True(Garage.HasWorkInProgress());
    }

    [Fact]
    public void Any_name_comes_back_from_a_file_that_every_file_system_takes()
    {
        // Each name is awkward in its own way: two differ only in case, others hold a path,
        // wildcards, a device name that Windows reserves, or the characters that the escaping
        // itself uses.
        string[] names = ["Höhle", "höhle", "../up", "a*b?", "NUL", "1+1 = 100%"];
        using var game = new TestGame().Load(new RoomSketch("."));

        // Every name is saved twice, and the list below must still hold it once: the second save
        // replaces the first.
        Assert.All(names.Concat(names), name => Assert.True(Garage.SaveWorkInProgressLevel(name)));

        Assert.Equal(names.Order(), Garage.FetchWorkInProgressLevels().Order());
        var files = game.Files.List("WIP");
        // Compared without regard to case, since "Höhle" and "höhle" would overwrite each other on
        // a file system that ignores it.
        Assert.Distinct(files, StringComparer.OrdinalIgnoreCase);
        Assert.All(files, file => Assert.DoesNotMatch(@"[*?/]|^NUL", file));
    }

    [Fact]
    public void When_the_write_fails_the_player_is_told_and_keeps_the_level()
    {
        using var game = new TestGame().Load(new RoomSketch("..."));
        // With a file in the folder's place, no level can be written below it.
        File.WriteAllText(Folder(game), "a file where the folder should be");

        game.Tap("Menu");
        game.Run(1.5f);
        Assert.False(game.Shows("Level saved!"));
        game.Tap("OK");
        game.Tap("Exit");
        // The level never reached the disk, so it can only come back from memory.
        game.Tap("Keep building");
        game.Send(new InputEvent.CloseRequested());
        game.Run(1);

        // The request to close is held back while the level is unsaved. Only the answer "Leave
        // anyway" ends the game.
        Assert.False(Application.IsQuitting);
        Assert.Equal(3, LevelBuilder.instance.cost);
        game.Tap("Leave anyway");
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void A_save_that_fails_when_a_link_arrives_is_told()
    {
        using var game = new TestGame().Load(new RoomSketch("..."));
        File.WriteAllText(Folder(game), "a file where the folder should be");

        // An arriving link also makes the editor save, and a failure on that path has to be told
        // as well.
        game.Send(new InputEvent.Link("https://example.org/unknown"));
        game.Run(0.5f);

        game.Tap("OK");
        Assert.Equal(3, LevelBuilder.instance.cost);
    }

    [Fact]
    public void Closing_the_window_in_the_middle_of_a_drag_saves_a_level_that_loads()
    {
        using var game = new TestGame().Load(new RoomSketch("..."));
        game.Press(EditorGestures.PixelOf(new(0.5f, 0.5f)));
        game.Run(0.4f);
        // The pointer goes far beyond the room and is never released, so the level is saved in
        // mid-drag. The reloaded entity must end at 8, not where the pointer went.
        game.MoveTo(new(9000, 500));
        game.Step(2);

        game.Send(new InputEvent.CloseRequested());
        game.Step();
        Assert.True(Application.IsQuitting);

        game.Open(BrambleScene.Game, () => GlobalSingleton.mode = GameMode.Create).Tap("Keep building");
        Assert.Equal(8, Assert.Single(LevelBuilder.instance.levelEntities).topRight.X);
    }

    /// <summary>
    /// Three stages of failure: no file at all, text that cannot be decoded, and a file that
    /// decodes well but holds a null room.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not Base64")]
    [InlineData("{\"rooms\":[null]}")]
    public void A_missing_damaged_or_unsound_level_gives_a_dialog_and_is_never_overwritten(string? content)
    {
        using var game = new TestGame().Load(new RoomSketch("..."), () => SaveManager.currentWorkInProgressName = "");
        string path = Garage.GetWorkInProgressLevelPath("Broken");
        // The JSON case is encrypted as a real save would be, so that it gets past decryption and
        // fails on its content.
        if (content is ['{', ..])
            content = StringCipher.Encrypt(content, Globals.workInProgressPassPhrase, 256);
        if (content is not null)
            game.Files.WriteText(path, content);
        // Makes "Broken" the current name, so the save below would overwrite that file if the
        // failed load left the name in place.
        SaveManager.currentWorkInProgressName = "Broken";

        Garage.LoadWorkInProgress("Broken");
        game.Tap("OK");
        Garage.SaveWorkInProgressLevel();

        Assert.Equal(3, LevelBuilder.instance.cost);
        // The sketch that stayed open is saved under a fresh name from the clock, and the broken
        // file keeps its content or stays absent.
        Assert.Equal(FirstName, SaveManager.currentWorkInProgressName);
        Assert.Equal(content, game.Files.Exists(path) ? game.Files.ReadText(path) : null);
    }

    [Fact]
    public void A_thumbnail_is_upright_in_the_authors_colours_and_shows_no_handles()
    {
        var room = new RoomSketch("....\n.###\n.###\n.###");
        // The save is set to monochrome, yet the picture has to show the level's own colours.
        using var game = new TestGame().Load(room, () => SaveManager.currentSave.monoChromatic = true);
        var camera = ThumbnailCamera.instance;
        // Art that is drawn again is drawn from bitmaps, which differ by a shade.
        camera.Snap();
        camera.Snap();
        byte[] withHandles = camera.GetLargeThumbnail()!;
        game.OpenTab(ToolbarTab.Traps);
        camera.Snap();

        // Byte for byte the same, although another toolbar tab is open now: the state of the
        // editor must not show in the picture.
        Assert.Equal(withHandles, camera.GetLargeThumbnail());
        using var large = Picture.Decode(withHandles)!;
        using var small = Picture.Decode(camera.GetSmallThumbnail())!;
        Assert.Equal((400, 64), (large.Width, small.Height));
        // Both samples share the column 260 and differ only in height, a warm colour at one and a
        // bluish one at the other, so a picture that is upside down fails.
        Assert.Equal(Color.Hex(0xDF9F5F), large[260, 260]);
        Assert.True(large[260, 140].B > large[260, 140].R);
    }
}
