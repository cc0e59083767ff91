/*
 * Plays short rooms with the recorder on and checks the clips that come out, from capture to
 * saving, upload and the way on to the next room. Tests film through TestGame, save from the
 * window that follows, and decode the GIF with Skia to see where the character moved. Others make
 * a step fail, through a blocked folder, a deleted clip, a network that is down or a gallery that
 * refuses, and check that the level still goes on. The rooms, the album listing and the movement
 * measure are shared helpers.
 */
using System.Globalization;
using BrambleGlade.Levels;
using BrambleGlade.Play;
using BrambleGlade.Recording;
using SkiaSharp;
using static BrambleGlade.Recording.RecordingState;

namespace BrambleGlade.Tests.Recording;

public sealed class RecordingTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Ten rows of sixteen cells with the start at the lower left and no goal, so a run is not cut
    /// short by an exit.
    /// </summary>
    static RoomSketch Endless => new(string.Concat(Enumerable.Repeat("................\n", 9)) + "S...............");
    static RoomSketch WithExit => new("S.....G.........");
    static GifRecorder Recorder => GifRecorder.instance;

    /// <summary>
    /// Lists the album again on each access, so an assertion sees the files as they are at that
    /// moment.
    /// </summary>
    IReadOnlyList<string> Clips => game.Pictures.List(ClipFiles.Album);

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task A_run_is_saved_as_a_looping_GIF_and_its_upload_can_be_fetched()
    {
        game.WithServer([]).SignUp().Play(Endless).Film(seconds: 1.5f).StopFilming();
        byte[] file = game.SaveClip(GifQuality.Best);

        using var gif = SKCodec.Create(new MemoryStream(file));
        // Skia reports a repetition count of -1 for a GIF that loops forever.
        Assert.Equal((400, 400, -1), (gif.Info.Width, gif.Info.Height, gif.RepetitionCount));
        Assert.InRange(gif.FrameCount, 23, 25);
        // GIF delays are whole hundredths of a second, so the 66.7 ms of a frame at 15 per second
        // cannot be stored exactly. The rounding must even out over the clip: 24 frames should
        // last 1600 ms, while 70 ms for each would give 1680 and fail.
        Assert.Equal(gif.FrameCount * 1000.0 / 15, gif.FrameInfo.Sum(frame => frame.Duration), tolerance: 10);
        var (early, late) = (Movement(gif, 3), Movement(gif, gif.FrameCount - 1));
        Assert.True(late.X > early.X + 40, $"The character runs to the right: {early}, {late}");
        Assert.InRange(late.Y, 260, 310);

        game.Tap("Upload");
        // The link reaches the clipboard when the upload is done, so this waits for the server as
        // well.
        game.RunUntil(() => game.System.Clipboard != "");
        // Goes around any proxy set on the machine that runs the tests.
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Equal(file, await web.GetByteArrayAsync(game.System.Clipboard, TestContext.Current.CancellationToken));
        game.Tap("Close");
        game.RunUntil(() => !SuspensionManager.IsSuspended());
        Assert.Single(Clips);
    }

    [Fact]
    public void Only_the_latest_frames_are_kept_and_none_under_the_pause()
    {
        // At 15 frames per second, 0.4 s holds 6 frames, so 1.5 s of filming has to push out the
        // early ones.
        game.Play(Endless, prepare: () => Globals.gifConstants.GetQualitySettings(GifQuality.Best).duration = 0.4f)
            .Film(1.5f);
        int captures = 0;
        // Subscribed after the filming, so it counts only captures made from the pause on.
        GifRecorder.On_ProgressUpdate.Add(_ => captures++);
        SuspensionManager.Suspend(true);
        game.Run(0.5f);
        Assert.Equal(0, captures);
        SuspensionManager.Suspend(false);
        game.StopFilming();

        using var gif = SKCodec.Create(new MemoryStream(game.SaveClip(GifQuality.Fast)));
        Assert.Equal(6, gif.FrameCount);
        float[] places = [.. Enumerable.Range(1, 4).Select(frame => Movement(gif, frame).X)];
        // Equal to its own sorted copy means that the character never steps back, so the kept
        // frames are in the order they were filmed.
        Assert.Equal(places.Order(), places);
        Assert.True(places[0] > 130, $"The start of the run has dropped out: {places[0]}");
    }

    [Fact]
    public void A_full_clip_is_held_in_a_fraction_of_its_pixels_and_saved_whole()
    {
        // Filming for longer than the one second that is kept fills the recorder before its memory
        // is measured.
        game.Play(Endless, prepare: () => Globals.gifConstants.GetQualitySettings(GifQuality.Best).duration = 1)
            .Film(1.5f);
        var recorder = Scene.Find<ClipRecorder>()!;
        // Four bytes a pixel, widened to long before multiplying. For 15 frames of 400 by 400 that
        // is 9,600,000 bytes, so at most 1,200,000 may be held. The lower bound of 1 rules out an
        // empty recorder.
        long pixels = (long)recorder.Settings.FrameCount * recorder.Settings.Width * recorder.Settings.Height * 4;
        Assert.InRange(recorder.HeldBytes, 1, pixels / 8);

        game.StopFilming();
        using var gif = SKCodec.Create(new MemoryStream(game.SaveClip(GifQuality.Best)));
        Assert.Equal(15, gif.FrameCount);
        float[] places = [.. Enumerable.Range(1, gif.FrameCount - 1).Select(frame => Movement(gif, frame).X)];
        Assert.Equal(places.Order(), places);
    }

    [Fact]
    public void The_recorder_follows_restarts_and_deaths()
    {
        var room = new RoomSketch("S....x..........");
        room.Put("spikes", 'x');
        game.Play(room);
        List<RecordingState> states = [];
        GifRecorder.On_StateChanged.Add(states.Add);

        // The first tap makes the recorder Ready and the second Disabled. Filming then adds Ready
        // and Recording, and the restart adds Stopped and Ready without a DoneRecording.
        game.Tap("RecordButton");
        game.Tap("RecordButton");
        game.Film(0.1f).Tap("RestartButton");
        for (int life = 0; life < 2; life++)
        {
            // Waits for a fresh try that has not started, so that the tap below begins the run.
            // The spikes in its way then end each life and bring DoneRecording.
            game.RunUntil(() => Replay.TakesTaps && !GameMaster.hasStartedRunning);
            game.Run(0.2f);
            game.Tap(Screen.Size / 2);
            game.RunUntil(() => Recorder.state == DoneRecording);
        }

        Assert.Equal(
            "Ready Disabled Ready Recording Stopped Ready Recording Stopped DoneRecording Ready Recording Stopped DoneRecording",
            string.Join(' ', states)
        );
        // A death finishes the clip without opening a window over the next try.
        Assert.False(DialogCanvas.instance.HasOpenWindow);
    }

    /// <summary>The win, and the door's way on, are committed only once the clip's window has closed.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_clip_is_offered_before_the_room_is_won(int rooms)
    {
        // With one room the exit ends the level, with two it is a door, and both must hold back
        // until the window closes.
        game.Play(RoomSketch.ToLevel([.. Enumerable.Repeat(WithExit, rooms)])).Film(0);
        int won = 0;
        GameMaster.On_PlayerWon.Add(_ => won++);
        game.WaitForWindow<RecordMenuWindow>();
        Assert.Equal((0, false), (won, GameMaster.instance.transitionPointOfNoReturnReached));

        game.Tap("Close");
        game.RunUntil(() => won == 1, 3);
        Assert.True(GameMaster.instance.transitionPointOfNoReturnReached);
    }

    [Fact]
    public void A_door_waits_for_both_windows_also_when_the_screen_turns()
    {
        game.Play(RoomSketch.ToLevel(WithExit, WithExit)).Film(0).WaitForWindow<RecordMenuWindow>();
        game.ScreenSize = new(960, 540);
        game.Run(0.5f);
        // Saving leaves a second window open, for sharing, and the door has to wait for that one
        // too.
        game.SaveClip(GifQuality.Fast);
        game.Run(2);
        Assert.Equal(0, LevelBuilder.instance.currentRoom);

        game.Tap("Close");
        game.RunUntil(() => LevelBuilder.instance.currentRoom == 1 && Replay.TakesTaps);
    }

    [Fact]
    public void A_clip_that_cannot_be_written_is_reported_and_the_level_goes_on()
    {
        // A file with the album's name keeps the folder from being created, so the write fails.
        game.Pictures.WriteText(ClipFiles.Album, "A file stands where the folder should be.");
        game.Play(WithExit).Film(0).WaitForWindow<RecordMenuWindow>();

        game.Tap("Fast");
        game.AnswerOk(TranslationKey.Error_SaveFailed_Title);

        game.RunUntil(() => !DialogCanvas.instance.IsCovering && PopupCanvas.instance.IsShowing());
        // Only the blocking file is left, so the failed save has put nothing else in the pictures
        // folder.
        Assert.Equal([ClipFiles.Album], game.Pictures.List(""));
        Assert.False(Screen.StaysAwake);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_notice_names_the_folder_where_the_clip_goes(bool writable)
    {
        if (!writable)
            game.Pictures.WriteText(ClipFiles.Album, "A file stands where the folder should be.");
        game.Play(WithExit).Film(0).WaitForWindow<RecordMenuWindow>();

        // Tapped directly, because the notice has to stay open to be read, whether it tells of
        // success or of failure.
        game.Tap("Fast");
        game.RunUntil(() => DialogCanvas.instance.currentDialog is not null);
        game.Run(0.4f);

        Assert.True(game.Shows(Path.Combine(game.DataFolder, "Pictures", ClipFiles.Album)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upload_that_fails_lets_the_level_go_on(bool clipIsGone)
    {
        game.WithServer([]).SignUp().Play(RoomSketch.ToLevel(WithExit, WithExit)).Film(0);
        game.WaitForWindow<RecordMenuWindow>();
        game.SaveClip(GifQuality.Fast);
        // The upload fails either because there is no file to read or because the network is down.
        if (clipIsGone)
            game.Pictures.Delete(game.WaitForWindow<ShareRecordingMenuWindow>().pathToSavedGif);
        else
            game.Network.IsDown = true;

        // The door is waiting for this window, so a link must not take it away.
        DialogCanvas.instance.CloseAllWindows();
        // This tap finds its button only if the window has outlived the call above.
        game.Tap("Upload");
        game.RunUntil(() => DialogCanvas.instance.currentDialog is not null);
        game.Run(0.4f);
        game.PressKey(Key.Escape);

        game.RunUntil(() => LevelBuilder.instance.currentRoom == 1 && Replay.TakesTaps);
        // A failed upload leaves the saved clip in the album, so only the deleted one is missing.
        Assert.Equal(clipIsGone ? 0 : 1, Clips.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guarded_gallery_is_asked_until_the_player_decides(bool allows)
    {
        // The permission goes from ShouldAsk to Denied on the first answer, then to Granted if the
        // player opens the settings. With "Later" it stays Denied and no image is saved.
        var gallery = new GuardedGallery();
        game.Services.Add(gallery);
        game.Play(Endless).Film(0.2f).StopFilming();
        game.Tap("Fast");
        Answer(TranslationKey.Generic_Continue);
        Answer(allows ? TranslationKey.Generic_OpenAppSettings : TranslationKey.Generic_Later);
        if (allows)
        {
            game.AnswerOk(TranslationKey.Photos_Saved_Title);
            game.WaitForWindow<ShareRecordingMenuWindow>();
            game.Tap("Close");
        }

        game.RunUntil(() => !DialogCanvas.instance.IsCovering);
        Assert.Equal(allows ? 1 : 0, gallery.Images);
        // With a gallery present, the clip goes there and not into the album folder as well.
        Assert.Empty(Clips);

        void Answer(TranslationKey button)
        {
            // Gives the next dialog time to appear before its button is looked for by its
            // translated text.
            game.Run(0.5f);
            game.Tap(Localization.Get(button));
        }
    }

    [Theory]
    [InlineData(2499, 8)]
    [InlineData(8192, 3)]
    public void A_small_machine_is_offered_no_recording(int megabytes, int cores)
    {
        (game.System.MemoryMegabytes, game.System.ProcessorCount) = (megabytes, cores);
        // Memory and cores are set before the level is built. Each case is short of only one of
        // them, so either shortage alone must hide the button.
        game.Play(Endless);
        Assert.Null(ScreenSearch.SpotOn("RecordButton"));
    }

    [Fact]
    public void A_name_is_safe_in_any_culture_and_never_takes_anothers_file()
    {
        // The invariant culture is read-only, so a clone takes the odd patterns.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.DateTimeFormat.ShortDatePattern, odd.DateTimeFormat.LongTimePattern) = (
            "M/d/yyyy'?\u200f'",
            "h:mm:ss\u202ftt"
        );
        // The date gives "12/18/2026", a question mark and an invisible direction mark, then a
        // space and "3:04:05", a narrow space and "PM". Each character unfit for a name becomes
        // one underscore, hence three in a row after the year.
        string name = ClipFiles.NameAt(new(2026, 12, 18, 15, 4, 5), odd);
        Assert.Equal("Replay_12_18_2026___3_04_05_PM", name);

        // Both writes ask for the same name. Had the second replaced the first, reading the two
        // paths would give 2 and 2.
        string[] paths = [ClipFiles.WriteNew(game.Pictures, name, [1]), ClipFiles.WriteNew(game.Pictures, name, [2])];
        Assert.Equal([1, 2], paths.SelectMany(game.Pictures.ReadBytes).Select(value => (int)value));
    }

    /// <summary>The middle of what differs clearly from the frame before, in pixels from the upper left.</summary>
    static Vector2 Movement(SKCodec gif, int frame)
    {
        // The frame must be at least 1, as it is compared with the one before.
        var (before, after) = (Pixels(frame - 1), Pixels(frame));
        var moved = Enumerable
            .Range(0, after.Length)
            .Where(i => Math.Abs(after[i].Green - before[i].Green) > 30)
            .ToList();
        // Pixels lie row by row, so at a width of 400 index 1205 is x 5, y 3. Both the place left
        // and the place reached differ, so the middle lies between them. Average throws on an
        // empty list, so two frames without clear movement fail the test.
        return new((float)moved.Average(i => i % gif.Info.Width), (float)moved.Average(i => i / gif.Info.Width));

        SKColor[] Pixels(int index)
        {
            using var bitmap = new SKBitmap(gif.Info.Width, gif.Info.Height);
            Assert.Equal(SKCodecResult.Success, gif.GetPixels(bitmap.Info, bitmap.GetPixels(), new(index)));
            return bitmap.Pixels;
        }
    }

    /// <summary>Refuses the request, and is unlocked in the settings.</summary>
    sealed class GuardedGallery : IGallery
    {
        public GalleryPermission Permission { get; private set; } = GalleryPermission.ShouldAsk;

        public int Images { get; private set; }

        public void RequestPermission(Action onAnswered)
        {
            // Set before the callback, so that whoever asked already reads the refusal when it
            // runs.
            Permission = GalleryPermission.Denied;
            onAnswered();
        }

        public void OpenAppSettings() => Permission = GalleryPermission.Granted;

        public void SaveImage(byte[] image, string album, string fileName, Action<bool> onComplete)
        {
            // Only counts the image and reports success at once, so a test can tell that a save
            // was made without any file.
            Images++;
            onComplete(true);
        }
    }
}
