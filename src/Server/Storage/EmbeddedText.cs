namespace BrambleGlade.Server;

/// <summary>The text files that are built into the server.</summary>
static class EmbeddedText
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }
}
