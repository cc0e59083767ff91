/*
 * Opens the found player's profile by user identifier when the row is opened.
 */
namespace BrambleGlade.Menus;

/// <summary>A found player's row.</summary>
public sealed class ProfileElement : PlayerRow
{
    protected override void Open(PopupCanvas canvas, string userId) => canvas.OpenProfile(userId);
}
