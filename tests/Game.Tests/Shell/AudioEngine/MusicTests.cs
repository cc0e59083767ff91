/*
 * Checks how MusicManager fades, ducks and stops its tracks by running the game for set times and
 * reading the voices' volume and position. Play returns the voice that is current after the call,
 * so a test can hold on to the earlier one and watch it fade. The Driver in the scene says through
 * IsPlayingLevel whether the normal or the soft version is due.
 */
namespace BrambleGlade.Tests;

public sealed class MusicTests : IDisposable
{
    readonly Driver driver = new() { IsPlayingLevel = true };
    readonly TestGame game;

    public MusicTests() => game = new TestGame().OpenEmpty(() => new SceneObject("Driver").Add(driver));

    static float FullVolume => Globals.musicConstants.defaultVolume;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_test_run_cross_fades_from_the_soft_version_in_time()
    {
        var track = MusicCollection.tracks.Get(Music.Music_1)!;
        driver.IsPlayingLevel = false;
        var soft = Play(Music.Music_1, crossfade: false);
        game.Run(5);
        // Asking again for the version that is playing must return the same voice, not start it
        // over.
        Assert.Same(soft, Play(Music.Music_1, crossfade: true));

        driver.IsPlayingLevel = true;
        var normal = Play(Music.Music_1, crossfade: true);
        game.Run(0.5f);

        Assert.Equal((track.soft, track.normal), (soft.Clip, normal.Clip));
        Assert.Equal(5.5, soft.Position, 0.01);
        Assert.Equal(5.5, normal.Position, 0.01);
        // Half a second into the fade both voices stand at 0.75 of full volume, not 0.5; after 1.1
        // s it is over.
        Assert.Equal(0.75 * FullVolume, soft.Volume, 0.02);
        Assert.Equal(0.75 * FullVolume, normal.Volume, 0.02);
        game.Run(0.6f);
        Assert.Equal((0, FullVolume), (soft.Volume, normal.Volume));
    }

    [Fact]
    public void Ducking_lowers_the_track_and_does_not_follow_it_out()
    {
        var first = Play(Music.Music_1, crossfade: true);
        MusicManager.DoFade(0.1f, 0.1f);
        game.Run(1.1f);
        Assert.Equal(0.1f, first.Volume);

        // This rise would end at full volume within the 2.1 s, so the 0 below shows that the later
        // cross-fade overrules it.
        MusicManager.DoFade(FullVolume, 2);
        Play(Music.Music_2, crossfade: true);
        game.Run(2.1f);
        Assert.Equal(0, first.Volume);
    }

    /// <summary>
    /// A value outside the enum has to act like None.
    /// </summary>
    [Theory]
    [InlineData(Music.None)]
    [InlineData((Music)99)]
    public void Stopping_in_the_middle_of_a_cross_fade_silences_both_tracks(Music silence)
    {
        Play(Music.Music_1, crossfade: false);
        game.Run(2);
        Play(Music.Music_2, crossfade: true);
        game.Run(0.3f);

        Play(silence, crossfade: true);
        game.Run(1.5f);

        Assert.Equal(0, game.Hear(0.2f).Peak());
        // The stopped track starts again from 0 even though Play asks for synced positions.
        Assert.Equal(0, Play(Music.Music_2, crossfade: true).Position);
    }

    [Fact]
    public void A_scene_change_stops_the_music()
    {
        var music = Play(Music.Music_3, crossfade: false);
        SceneLoader.Load(BrambleScene.Menu);
        // No step lies between the load and this check, so the music has to stop at once, without
        // a fade.
        Assert.Equal((Music.None, 0), (MusicManager.currentTrack, music.Volume));
    }

    [Fact]
    public void Muted_music_goes_on_and_comes_back_where_it_is()
    {
        SaveManager.currentSave.music = false;
        var music = Play(Music.Menu, crossfade: true);
        Assert.Equal(0, game.Hear(2).Peak());

        SaveManager.currentSave.music = true;
        SettingsEvents.On_MuteMusicButtonClicked.Raise();

        Assert.True(game.Hear(0.5f).Peak() > 0.03f);
        // The 2 s of silence count too: 2 + 0.5 = 2.5.
        Assert.Equal(2.5, music.Position, 0.01);
    }

    static Voice Play(Music music, bool crossfade)
    {
        MusicManager.Play(music, crossfade, syncPositions: true);
        return MusicManager.currentSource!;
    }

    sealed class Driver : Component, ILevelDriver
    {
        public bool IsPlayingLevel { get; set; }
    }
}
