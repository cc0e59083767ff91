namespace BrambleGlade.Engine;

/// <summary>One run of a game on a host. The host calls <see cref="Frame"/> until the application quits.</summary>
public sealed class GameLoop : IDisposable
{
    readonly IHost host;

    /// <param name="start">The game's entry: it registers its scenes and loads the first.</param>
    public GameLoop(IHost host, Action start)
    {
        this.host = host;
        Platform.HostOrNone = host;
        Screen.Measure();
        start();
    }

    /// <param name="seconds">The real time since the last frame.</param>
    public void Frame(double seconds)
    {
        Time.BeginFrame(seconds);
        EndOfFrame.Begin();
        Screen.Measure();
        Scene.LoadRequested();
        Background.Deliver();

        // The frame's touches are known before its fixed steps, the first of which reads a press and acts on it.
        Input.Read(host);
        Pointers.Route();
        Phases.RunEarlyUpdates();

        while (Time.NextFixedStep())
        {
            Body.BeginStep();
            Phases.RunFixedUpdates();
            Contacts.Report();
            Phases.RunLateFixedUpdates();
            Body.EndStep();
        }

        Phases.RunUpdates();
        Tween.AdvanceAll();
        Routine.Resume(endOfFrame: false);
        Phases.RunLateUpdates();
        Canvas.LayOutAll();

        if (host.BeginDrawing() is { } target)
        {
            host.EndDrawing(Stage.Draw(target));
        }
        if (!host.PlaysAudio)
            AudioMixer.Skip(seconds);

        // What the end of the frame made, a room that starts over above all, is ready when the frame ends.
        EndOfFrame.Run();
        Phases.StartNewcomers();
        Routine.Resume(endOfFrame: true);
        Scene.DestroyDoomed();
    }

    public void Dispose()
    {
        Application.Quit();
        Application.Quitting.Raise();
        Scene.DestroyEverything();
        AudioMixer.StopAll();
    }
}
