namespace BrambleGlade.Engine;

/// <summary>Small secrets, sealed for this user on this machine.</summary>
public interface IKeychain
{
    /// <summary>None when there is no such entry or it cannot be unsealed.</summary>
    string? Get(string key);

    /// <returns>Whether it was stored.</returns>
    bool Set(string key, string value);

    void Delete(string key);
}
