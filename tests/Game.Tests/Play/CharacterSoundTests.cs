/*
 * Climbs a shaft by wall jumps and listens to the sounds that play on the way. After each step the
 * test collects the active voices, notes the jump clips it has not met before and compares the
 * slide sound with the character's state. At the end the noted clips must follow the order of the
 * configured ones.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

public sealed class CharacterSoundTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Wall_jumps_in_a_row_climb_the_jump_clips_and_a_slide_sounds_only_while_it_lasts()
    {
        var shaft = new RoomSketch(
            ".......\n.......\n.......\n.......\n......G\n"
                + string.Concat(Enumerable.Repeat("...####\n", 11))
                + "S..####"
        );
        var replay = new Replay(
            game.Play(shaft),
            Run.Of([(0, 0), .. Enumerable.Range(0, 5).Select(jump => new Press(0.1 + 0.45 * jump, 0.4))])
        );
        var heard = new HashSet<Voice>();
        var jumps = new List<string>();

        while (replay.Outcome == Outcome.Timeout && replay.Clock < 10)
        {
            replay.Step();
            var playing = Scene.FindAll<SFXSource>().Select(source => source.audioSource).OfType<Voice>().ToList();
            // Add returns true just the first time, so a voice that plays over many steps is noted
            // once.
            foreach (var voice in playing.Where(heard.Add))
                if (Path.GetFileNameWithoutExtension(voice.Clip.Path) is var name && name.StartsWith("jump"))
                    jumps.Add(name);
            bool sliding = playing.Any(voice => voice.Clip.Path.EndsWith("slide.ogg"));
            Assert.Equal(replay.Player.CurrentState == State.WallSliding, sliding);
        }

        Assert.Equal(Outcome.Won, replay.Outcome);
        var clips = SFX
            .instance.character.jump.clips.Select(clip => Path.GetFileNameWithoutExtension(clip.Path))
            .ToList();
        Assert.Equal(5, jumps.Count);
        // Once the clips run out the last one repeats: with three clips, five jumps would give 0,
        // 1, 2, 2, 2.
        Assert.Equal(jumps.Select((_, row) => clips[Math.Min(row, clips.Count - 1)]), jumps);
    }
}
