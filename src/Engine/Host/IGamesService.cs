namespace BrambleGlade.Engine;

/// <summary>Saved games kept away from the private folder. Reading and writing throw <see cref="IOException"/> on failure.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <returns>Whether the service can be used.</returns>
    bool SignIn();

    /// <summary>Empty when there is no such saved game.</summary>
    byte[] Read(string name);

    void Write(string name, byte[] data);

    void Delete(string name);
}
