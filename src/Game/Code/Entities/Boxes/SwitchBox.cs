/*
 * Shows the button pressed for the length of a bump: Jump swaps the icon and Revert, which a reset
 * also runs, swaps it back.
 */
namespace BrambleGlade.Entities;

/// <summary>A push button.</summary>
public sealed class SwitchBox() : PulseBox(Theme.Orange, "button-up")
{
    protected override void Jump()
    {
        base.Jump();
        ShowIcon("button-down");
    }

    protected override void Revert()
    {
        base.Revert();
        ShowIcon("button-up");
    }
}
