/*
 * Gives online tests a game wired to a test server that already holds two levels with the same
 * one-row room. Derived classes drive the game through Tap, count requests with CountSent and can
 * end with AssertNothingIsLeft. Start has to run on a device before Dialogs is used on it, because
 * it spawns the canvas.
 */
using BrambleGlade.Levels;
using BrambleGlade.Online;
using Newtonsoft.Json;

namespace BrambleGlade.Tests.Online;

/// <summary>A game with a real server, which has two levels of its own.</summary>
public abstract class OnlineTest : IDisposable
{
    protected static readonly string LevelJson = JsonConvert.SerializeObject(
        (SerializableLevel)new RoomSketch("S....G")
    );

    protected readonly TestGame game = new TestGame().WithServer([
        TestServer.Level("Red Castle", LevelJson),
        TestServer.Level("Mossy Steps", LevelJson),
    ]);

    protected static DialogCanvas Dialogs => DialogCanvas.instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TestGame Start(TestGame device, int age = 30) =>
        device.OpenEmpty(() =>
        {
            SaveManager.age = age;
            DialogCanvas.Spawn();
        });

    protected void Tap(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            // Time passes before a tap but not after the last one, so a caller that needs the last
            // tap's effect runs the game on.
            game.Run(0.6f);
            game.Tap(button);
        }
    }

    protected int CountSent(string path) => game.Network.Sent.Count(request => request.Path == path);

    protected void AssertNothingIsLeft()
    {
        game.Run(0.6f);
        Assert.False(Dialogs.IsCovering);
        Assert.False(SuspensionManager.IsSuspended());
        Assert.Empty(Scene.FindAll<WebWorker>());
    }
}
