namespace BrambleGlade.Shell;

/// <summary>Closes the console, which keeps its rows.</summary>
public sealed class HideDebuggerButton : ConsoleButton
{
    protected override void OnClick(DebugManager console) => console.ShowDebugger(false);
}
