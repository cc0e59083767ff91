namespace BrambleGlade.Protocol;

/// <summary>The player's online account, as the save keeps it.</summary>
public sealed class Profile(string userId, string token, string nickname, int identifier, string color, int coins)
{
    public string userId = userId;
    public string nickname = nickname;
    public string color = color;

    /// <summary>The number that tells players of one nickname apart.</summary>
    public int identifier = identifier;

    /// <summary>The secret that proves who the player is. It never goes into a log.</summary>
    public string token = token;

    /// <summary>The balance last heard of; the server keeps the real one.</summary>
    public int coins = coins;
}
