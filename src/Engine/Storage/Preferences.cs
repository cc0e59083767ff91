using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Engine;

/// <summary>
/// Strings and integers by key, kept in one JSON file and a spare copy. A file that cannot be read is set aside and
/// never overwritten.
/// </summary>
public static class Preferences
{
    const string FileName = "preferences.json";
    const string SpareName = "preferences.spare.json";

    /// <summary>A <see cref="Flush"/> failed.</summary>
    public static readonly Signal WriteFailed = new();

    static JObject? values;
    static bool wasDamaged;
    static bool damagedFileIsInPlace;

    /// <summary>Whether the file was unreadable at this start, so that the spare copy, or nothing, took its place.</summary>
    public static bool WasDamaged => Values is not null && wasDamaged;

    static JObject Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Values[key] is JValue { Value: string text } ? text : fallback;

    public static int GetInt(string key, int fallback = 0) =>
        Values[key] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue } ? (int)number : fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => Values[key] = (long)value;

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.RemoveAll();

    /// <returns>Whether the values are on the disk now.</returns>
    public static bool Flush()
    {
        string text = Values.ToString(Formatting.Indented);
        try
        {
            SetDamagedFileAside();
            Platform.Files.WriteText(FileName, text);
            Platform.Files.WriteText(SpareName, text);
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
            WriteFailed.Raise();
            return false;
        }
    }

    static JObject Load()
    {
        if (!Platform.Files.Exists(FileName))
            return [];
        if (Read(FileName) is { } stored)
            return stored;

        wasDamaged = damagedFileIsInPlace = true;
        values = Read(SpareName) ?? [];
        Flush();
        return values;
    }

    static JObject? Read(string name)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(Platform.Files.ReadText(name)));
            reader.DateParseHandling = DateParseHandling.None;
            return JObject.Load(reader);
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"{name} cannot be read: {failure.Message}");
            return null;
        }
    }

    static void SetDamagedFileAside()
    {
        if (!damagedFileIsInPlace)
            return;
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"preferences.damaged-{number}.json");
        Platform.Files.Move(FileName, names.First(name => !Platform.Files.Exists(name)));
        damagedFileIsInPlace = false;
    }
}
