/*
 * Films the benchmark playground and pictures the record button or the window that follows. The
 * steps are Open, Film, StopFilming and then saving the clip, and the shots differ in how far
 * along that path they stop.
 */
using BrambleGlade.Recording;

namespace BrambleGlade.Playtest;

/// <summary>The record button, and the windows about a clip.</summary>
public sealed class RecordingShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new(
                "recording-armed",
                game =>
                {
                    Open(game).Tap("RecordButton");
                    game.Run(0.5f);
                }
            ),
            new("recording-second-lap", game => Open(game).Film(20)),
            new("recording-window", game => Open(game).Film(1).StopFilming()),
            new(
                "recording-saved",
                game =>
                {
                    // Saves by tapping the button in the window, whereas Save calls SaveClip with
                    // the same quality.
                    Open(game).Film(1).StopFilming();
                    game.Tap("Fast");
                    game.Run(1);
                }
            ),
            new("recording-upload", Save),
            new(
                "recording-share",
                game =>
                {
                    Save(game);
                    game.Tap("Upload");
                    game.Run(1);
                }
            )
            {
                // Uploading needs a server and a signed-up account, so this shot brings its own
                // host. The server starts with an empty list, as the clip is made on the spot.
                CreateHost = () => new TestGame().WithServer([]).SignUp(),
            },
        ];

    static TestGame Open(TestGame game) => game.Play(PlayBenchmarks.Playground());

    static void Save(TestGame game)
    {
        Open(game).Film(1).StopFilming();
        game.SaveClip(GifQuality.Fast);
    }
}
