/*
 * Carries the six values that the constructor of Profile takes, but no save data, unlike
 * NewUserResponse.
 */
namespace BrambleGlade.Protocol;

/// <summary>A restored account.</summary>
public sealed class ProfileRestoreResponse
{
    public string UserId { get; set; } = "";
    public string Token { get; set; } = "";
    public string Nickname { get; set; } = "";
    public int Identifier { get; set; }
    public string Color { get; set; } = "";
    public int Coins { get; set; }
}
