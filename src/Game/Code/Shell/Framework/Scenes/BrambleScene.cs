namespace BrambleGlade.Shell;

/// <summary>The scenes that can be changed to. Each is registered under its name in capitals.</summary>
public enum BrambleScene
{
    Menu,
    Game,
}
