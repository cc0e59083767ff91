/*
 * Carries a new account's id, its two tokens and, where there is any, save data.
 */
namespace BrambleGlade.Protocol;

/// <summary>A new account.</summary>
public sealed class NewUserResponse
{
    public string userId { get; set; } = "";
    public string token { get; set; } = "";
    public string restoreToken { get; set; } = "";
    public SaveDataDTO? saveData { get; set; }
}
