/*
 * Checks that the game's sounds and music are audible and that their lengths and loops are right.
 * Mix plays one clip through the AudioMixer into a buffer and stops the voice again, so that the
 * next piece is heard alone. EntriesOf finds the sound entries by reflection, so a new one is
 * covered without a change here.
 */
namespace BrambleGlade.Tests;

public sealed class AudioContentTests : IDisposable
{
    readonly TestGame game = new TestGame().OpenEmpty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_entry_has_clips_that_sound()
    {
        foreach (var (name, entry) in EntriesOf(SFX.instance, "SFX"))
        {
            Assert.True(entry.clips.Length > 0, $"{name} has no clips.");
            foreach (var clip in entry.clips)
                Assert.True(Mix(clip, 0, 0.2f).Peak() > 0.03f, $"{clip.Path} is silent.");
        }
    }

    /// <summary>
    /// A loop sounds until its owner stops it, so another looping entry fails here until it is
    /// added to the list.
    /// </summary>
    [Fact]
    public void The_sounds_that_their_owners_stop_are_the_only_loops() =>
        Assert.Equal(
            ["SFX.character.flutter", "SFX.character.slide", "SFX.level.laser.beam"],
            EntriesOf(SFX.instance, "SFX").Where(each => each.Entry.loop).Select(each => each.Name)
        );

    [Fact]
    public void Every_track_has_two_versions_of_one_length()
    {
        foreach (var music in Enum.GetValues<Music>().Except([Music.None]))
        {
            var track = MusicCollection.tracks.Get(music)!;
            Assert.True(track.normal.Length >= 45, $"{music} is short.");
            // A cross-fade carries the position over from one version to the other, so the lengths
            // must match exactly.
            Assert.Equal(track.normal.Length, track.soft.Length);
            Assert.True(Mix(track.normal, 10, 0.5f).Peak() > 0.05f, $"{music} is silent.");
            Assert.True(Mix(track.soft, 10, 0.5f).Peak() > 0.05f, $"The soft {music} is silent.");
        }
    }

    [Fact]
    public void A_streamed_clip_can_start_anywhere_and_loops_to_its_beginning()
    {
        var clip = MusicCollection.tracks.Get(Music.Music_5)!.soft;
        float[] whole = Mix(clip, 0, 3);
        foreach (float start in new[] { 0.25f, 1, 2.5f })
        {
            // Stereo samples are interleaved, so a time takes two values for each sample step.
            int offset = 2 * (int)(start * AudioMixer.SampleRate);
            float[] part = Mix(clip, start, 0.1f);
            // A start may be late by a few milliseconds, but what follows must be the clip's own samples.
            Assert.InRange(whole.AsSpan(offset).IndexOf(part), 0, 2 * AudioMixer.SampleRate / 100);
        }
        // Each piece lasts 0.6 s but starts less than 0.5 s before the end, so its last samples
        // come after the jump back to the beginning.
        for (float left = 0.01f; left < 0.5f; left += 0.055f)
            Assert.True(
                Mix(clip, clip.Length - left, 0.6f)[^4800..].Peak() > 0.01f,
                $"Silent from {left} s before the end."
            );
    }

    static float[] Mix(AudioClip clip, float start, float seconds)
    {
        var voice = new Voice(clip) { Position = start, Loop = clip.IsStreamed }.Play();
        var samples = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
        AudioMixer.Mix(samples);
        voice.Stop();
        return samples;
    }

    /// <summary>
    /// Descends until it meets an AudioEntry and joins the property names on the way, as in
    /// SFX.level.laser.beam. Static properties are skipped, since one that returned the root would
    /// never let the walk end.
    /// </summary>
    static IEnumerable<(string Name, AudioEntry Entry)> EntriesOf(object group, string name) =>
        group is AudioEntry entry
            ? [(name, entry)]
            : group
                .GetType()
                .GetProperties()
                .Where(property => !property.GetMethod!.IsStatic)
                .SelectMany(property => EntriesOf(property.GetValue(group)!, $"{name}.{property.Name}"));
}
