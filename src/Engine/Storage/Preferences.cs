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
    static string? spareAtStart;
    static bool isSpareTaken;
    static bool wasDamaged;
    static string[] damaged = [];

    /// <summary>Whether the file was missing or unreadable at this start, so that the spare copy, or nothing, took its place.</summary>
    public static bool WasDamaged => Values is not null && wasDamaged;

    static JObject Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Values[key] is JValue { Value: string text } ? text : fallback;

    /// <summary>A text as it is, any other value as JSON; null when the key is missing.</summary>
    public static string? GetText(string key) =>
        Values[key] switch
        {
            null => null,
            JValue { Value: string text } => text,
            var other => other.ToString(Formatting.None),
        };

    /// <summary>Whether the key holds a text, rather than nothing or another kind of value.</summary>
    public static bool IsText(string key) => Values[key] is JValue { Value: string };

    public static int GetInt(string key, int fallback = 0) =>
        Values[key] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue } ? (int)number : fallback;

    /// <summary>
    /// The text under the key in the spare copy as it was at this start, for a value of the file that cannot be used
    /// although the file can be read. Null when the spare has no such text, or cannot be read.
    /// </summary>
    public static string? GetSpareText(string key)
    {
        TakeSpare();
        try
        {
            return spareAtStart is null ? null
                : JObject.Parse(spareAtStart)[key] is JValue { Value: string text } ? text
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
            TakeSpare();
            SetDamagedFilesAside();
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

    /// <summary>
    /// The file, else its spare copy. A copy that cannot be read is set aside before the first write, so that nothing
    /// that was there is overwritten unread.
    /// </summary>
    static JObject Load()
    {
        if (Read(FileName, out bool isFileDamaged) is { } stored)
            return stored;
        var spare = Read(SpareName, out bool isSpareDamaged);
        if (!isFileDamaged && spare is null && !isSpareDamaged)
            return [];

        wasDamaged = true;
        damaged =
        [
            .. new[] { (FileName, isFileDamaged), (SpareName, isSpareDamaged) }
                .Where(copy => copy.Item2)
                .Select(copy => copy.Item1),
        ];
        values = spare ?? [];
        Flush();
        return values;
    }

    /// <returns>Null for a missing file, and for a damaged one, which <paramref name="isDamaged"/> tells apart.</returns>
    static JObject? Read(string name, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            if (!Platform.Files.Exists(name))
                return null;
            using var reader = new JsonTextReader(new StringReader(Platform.Files.ReadText(name)));
            reader.DateParseHandling = DateParseHandling.None;
            var read = JObject.Load(reader);
            // Whatever follows the object is damage too.
            return reader.Read() ? throw new JsonReaderException("There is more after the object.") : read;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"{name} cannot be read: {failure.Message}");
            isDamaged = true;
            return null;
        }
    }

    /// <summary>Keeps the spare copy as it is before the first write of this run replaces it.</summary>
    static void TakeSpare()
    {
        if (isSpareTaken)
            return;
        isSpareTaken = true;
        try
        {
            spareAtStart = Platform.Files.Exists(SpareName) ? Platform.Files.ReadText(SpareName) : null;
        }
        catch (IOException)
        {
            spareAtStart = null;
        }
    }

    static void SetDamagedFilesAside()
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"preferences.damaged-{number}.json");
        while (damaged is [var file, ..])
        {
            Platform.Files.Move(file, names.First(name => !Platform.Files.Exists(name)));
            damaged = damaged[1..];
        }
    }
}
