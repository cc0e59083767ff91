/*
 * Holds saved games in memory, by name, whether or not anyone is signed in.
 */
namespace BrambleGlade.Headless;

public sealed class MemoryGamesService : IGamesService
{
    readonly Dictionary<string, byte[]> savedGames = [];

    public bool IsAvailable { get; set; } = true;

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// While IsAvailable is false, this fails and also ends an earlier sign-in.
    /// </summary>
    public bool SignIn() => IsSignedIn = IsAvailable;

    public byte[] Read(string name) => savedGames.GetValueOrDefault(name, []);

    public void Write(string name, byte[] data) => savedGames[name] = data;

    public void Delete(string name) => savedGames.Remove(name);
}
