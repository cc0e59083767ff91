/*
 * Empties the console's list of rows through DebugManager.Clear when clicked.
 */
namespace BrambleGlade.Shell;

/// <summary>Removes every row.</summary>
public sealed class ClearDebuggerButton : ConsoleButton
{
    protected override void OnClick(DebugManager console) => console.Clear();
}
