using BrambleGlade.Menus;

namespace BrambleGlade.Tests.Menus;

/// <summary>What the tests of the community's screens share.</summary>
public abstract class CommunityTest : IDisposable
{
    protected TestGame Game { get; } = Browsing.Visitor();

    protected static PopupCanvas Popups => PopupCanvas.instance;

    protected static List<LevelElement> Rows => [.. Scene.FindAll<LevelElement>().Where(row => row.IsLive)];

    public void Dispose() => Game.Dispose();

    protected int Sent(string path) => Game.Network.Sent.Count(request => request.Path.StartsWith(path));

    protected void Mend(string path) => Game.Network.Staged.TryRemove(path, out _);

    /// <summary>Plays the level of the open inspector, and leaves it by the back key.</summary>
    protected void PlayAndLeave()
    {
        Game.Tap("Play");
        Game.WaitFor(BrambleScene.Game);
        Game.Run(3);
        Game.PressKey(Key.Escape);
        Game.WaitFor(BrambleScene.Menu);
        Game.Settle();
    }

    /// <summary>Goes back through these views, and then out to the main page.</summary>
    protected void AssertWayBack(params PopupView[] views)
    {
        foreach (var view in views)
        {
            Assert.Same(view, Popups.GetActivePopup());
            Game.Visit("Back");
        }
        Assert.False(Popups.IsShowing());
        Assert.NotNull(ScreenSearch.SpotOn("Browse"));
    }
}
