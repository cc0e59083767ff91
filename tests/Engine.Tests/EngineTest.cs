namespace BrambleGlade.Engine.Tests;

/// <summary>A fresh run of the bare engine for each test, and a diary for its components to write in.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly HeadlessHost host = new() { ScreenSize = new(450, 800) };
    protected readonly List<string> diary = [];

    protected EngineTest() => Restart();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart() =>
        host.Start(
            () => (Font.Default, Font.Fallbacks) = (new("Nunito-Bold.ttf"), ["Rubik-Medium.ttf"]),
            typeof(GameLoop).Assembly
        );

    /// <summary>What was written since the last look.</summary>
    protected string Read()
    {
        string entries = string.Join(' ', diary);
        diary.Clear();
        return entries;
    }

    protected sealed class Idle : Component;
}
