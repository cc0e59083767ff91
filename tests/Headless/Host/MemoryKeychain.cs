/*
 * Keeps entries in a dictionary that lasts only as long as the instance.
 */
namespace BrambleGlade.Headless;

public sealed class MemoryKeychain : IKeychain
{
    readonly Dictionary<string, string> entries = [];

    /// <summary>
    /// A missing key gives null.
    /// </summary>
    public string? Get(string key) => entries.GetValueOrDefault(key);

    public bool Set(string key, string value)
    {
        entries[key] = value;
        return true;
    }

    public void Delete(string key) => entries.Remove(key);
}
