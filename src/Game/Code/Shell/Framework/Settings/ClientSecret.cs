namespace BrambleGlade.Shell;

/// <summary>The secrets of the game-server client. Never log them.</summary>
public sealed class ClientSecret
{
    public string salt = "";
}
