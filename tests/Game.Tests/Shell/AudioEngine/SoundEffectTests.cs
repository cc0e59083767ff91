/*
 * Checks how Audio hands out sources to sounds, limits them, and lets them end, loop or be killed.
 * Audio.Play returns a handle, or null for a sound it refuses, and the sound reaches the
 * AudioMixer only with the next step of the game. The tests therefore step or Hear before they
 * look at what is playing or measure its peak.
 */
namespace BrambleGlade.Tests;

public sealed class SoundEffectTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty();

    static AudioEntry Shot => SFX.instance.level.cannon.fire;
    static AudioEntry Beam => SFX.instance.level.laser.beam;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit of seven holds for the Game channel, but UI sounds use it up: after 6 of them one
    /// game sound fits, and after 9 none does, though all 9 were taken.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(6, 1)]
    [InlineData(9, 0)]
    public void The_game_channel_takes_seven_sounds_a_frame_counting_the_others(int uiSounds, int taken)
    {
        for (int frame = 1; frame <= 2; frame++)
        {
            Assert.Equal(uiSounds, PlayMany(uiSounds, Channel.UI));
            Assert.Equal(taken, PlayMany(10, Channel.Game));
            // In the second frame with no UI sounds this is 7 before the step and 14 after it. The
            // seven new ones show that the limit starts afresh with each frame.
            Assert.Equal((frame - 1) * (uiSounds + taken), AudioMixer.Playing().Count);
            game.Step();
            Assert.Equal(frame * (uiSounds + taken), AudioMixer.Playing().Count);
        }
    }

    [Fact]
    public void Every_clip_is_drawn_once_before_any_repeats()
    {
        // Each round draws as many clips as there are, and the strict comparison ignores order but
        // not repeats. ToList makes each draw happen once, as another pass over the query would
        // draw again.
        for (int round = 0; round < 4; round++)
            Assert.Equivalent(
                Shot.clips.Select(clip => clip.Path),
                Shot.clips.Select(_ => Shot.randomClip!.Path).ToList(),
                strict: true
            );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_gives_its_source_back_and_a_loop_keeps_it(bool effectsOn)
    {
        SaveManager.currentSave.sfx = effectsOn;
        var shot = Audio.Play(Shot, Channel.Game)!;
        var beam = Audio.Play(Beam, Channel.Game)!;

        Assert.Equal(effectsOn, game.Hear(2.5f).Peak() > 0);
        // The shot has ended by now, heard or muted, while the loop keeps its source.
        Assert.Equal([beam], Audio.GetAudioObjectsInChannel(Channel.Game));
        Assert.Equal(effectsOn, game.Hear(0.1f).Peak() > 0);
        // The freed source serves the next sound even in another channel.
        Assert.Same(shot.source, Audio.Play(Shot, Channel.UI)!.source);
    }

    [Fact]
    public void A_slowed_sound_plays_to_its_end()
    {
        // Half the pitch doubles the duration: after 1.5 lengths the clip is three quarters
        // through, and after a little more than 2 it is over.
        var snow = Audio.Play(SFX.instance.screens.snow, Channel.UI)!.SetPitch(0.5f);

        game.Run(1.5f * snow.clip.Length);
        Assert.True(game.Hear(0.1f).Peak() > 0.03f);

        game.Run(0.5f * snow.clip.Length);
        Assert.Empty(Audio.GetAudioObjectsInChannel(Channel.UI));
    }

    [Fact]
    public void An_old_handle_leaves_the_next_sound_on_its_source_alone()
    {
        var old = Audio.Play(Shot, Channel.Game)!;
        game.Run(1);
        // The source of the ended shot now carries the beam, so what is done through the old
        // handle must not reach it.
        Assert.Same(old.source, Audio.Play(Beam, Channel.Game)!.source);
        game.Step();

        old.SetVolume(0).Kill();
        game.Step();

        Assert.True(game.Hear(0.1f).Peak() > 0.03f);
    }

    [Fact]
    public void A_killed_sound_dies_away_without_a_click_or_never_starts()
    {
        var beam = Audio.Play(Beam, Channel.Game)!;
        game.Hear(0.3f);
        beam.Kill();
        // Killed before any step, this one must never be heard.
        Audio.Play(Beam, Channel.Game)!.Kill();

        float[] lastBlock = game.Hear(1f / game.RefreshRate);

        // The first 400 values of the block must peak at over ten times its last 20, so the sound
        // fades within one frame instead of breaking off.
        Assert.True(lastBlock[..400].Peak() > 10 * lastBlock[^20..].Peak());
        Assert.Equal(0, game.Hear(0.1f).Peak());
    }

    [Fact]
    public void Only_an_immortal_sound_outlives_its_scene()
    {
        Audio.Play(Beam, Channel.Game);
        var immortal = Audio.Play(SFX.instance.screens.shimmer, Channel.UI)!.SetImmortal(true);
        game.Step();

        Scene.Load(Scene.Name);
        game.Step(2);
        Assert.Equal([immortal.clip], AudioMixer.Playing().Select(voice => voice.Clip));

        // A new sound after the scene change must play beside the immortal one, which makes two.
        Audio.Play(Shot, Channel.Game);
        game.Step();
        Assert.Equal(2, AudioMixer.Playing().Count);
    }

    [Fact]
    public void Forty_sounds_at_once_do_not_clip()
    {
        MusicManager.Play(Music.Menu, crossfade: false, syncPositions: false);
        PlayMany(40, Channel.UI);

        float[] samples = game.Hear(0.2f);

        Assert.InRange(samples.Peak(), 0.5f, 1);
        // Clipping would flatten whole stretches of the wave against the ceiling.
        float ceiling = samples.Peak() * 0.999f;
        // The peak itself lies above the ceiling, so the count is at least 1.
        Assert.InRange(samples.Count(sample => MathF.Abs(sample) > ceiling), 1, samples.Length / 50);
    }

    [Fact]
    public void Without_its_bank_the_game_goes_on_in_silence()
    {
        // Looks for the sound bank among the test's own files, where there is none.
        game.Resources = game.Files;

        Assert.Null(Audio.Play(SFX.instance.ui.ready, Channel.UI));
        MusicManager.Play(Music.Menu, crossfade: true, syncPositions: true);

        Assert.Equal(0, game.Hear(0.1f).Peak());
        Assert.Equal(["No clips have been added to entry!"], game.Errors);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.EndsWith("SFX"));
    }

    static int PlayMany(int count, Channel channel) =>
        Enumerable.Range(0, count).Count(_ => Audio.Play(Shot, channel) is not null);
}
