namespace BrambleGlade.Shell;

/// <summary>Draws names of an adjective and a noun.</summary>
public static class NameGenerator
{
    /// <summary>The adjective and the noun drawn last.</summary>
    public static readonly string[] name = ["", ""];

    static List<string>? _adjectives;
    static List<string>? _nouns;

    public static IReadOnlyList<string> GetAdjectives() => _adjectives ??= Words("Adjectives");

    public static IReadOnlyList<string> GetNouns() => _nouns ??= Words("Nouns");

    /// <param name="index">0 for the adjective, 1 for the noun.</param>
    public static string RerollIndex(int index) =>
        name[index] = Rng.Pick(index == 0 ? GetAdjectives() : GetNouns()).FirstLetterToUpper();

    public static string[] RerollAll()
    {
        RerollIndex(0);
        RerollIndex(1);
        return name;
    }

    public static string GenerateName() => string.Join(' ', RerollAll());

    static List<string> Words(string list)
    {
        var words = new List<string>();
        using var lines = new StringReader(Resources.Text($"{list}.txt") ?? "");
        while (lines.ReadLine() is { } word)
            words.Add(word);
        return words;
    }
}
