namespace BrambleGlade.Playtest;

/// <summary>Saves a PNG of every shot, and names the labels in it whose text does not fit.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Usage => "DIR [--size WxH] [--language NAME] [--dyslexic] [--only PREFIX,...]";

    public bool Run(Arguments arguments)
    {
        var size = arguments.Size("--size", new(540, 960));
        var language = ParseLanguage(arguments.Option("--language"));
        bool dyslexic = arguments.Flag("--dyslexic");
        var shots = Discovery
            .All<IShotSet>()
            .SelectMany(set => set.Shots())
            .Only(arguments.Option("--only"), shot => shot.Name);
        string folder = arguments.Rest("DIR")[0];

        var (failures, overflows) = (0, 0);
        foreach (var shot in shots)
        {
            try
            {
                using var host = shot.CreateHost();
                host.ScreenSize = size;
                shot.Play(host, language, dyslexic);
                host.SaveScreenshot(Path.Combine(folder, shot.Name + ".png"));
                overflows += ReportOverflows(shot);
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine($"{shot.Name} FAILED: {failure}");
            }
        }
        Console.WriteLine(
            $"{shots.Count - failures} shots in {folder}, {failures} failed, {overflows} labels overflow"
        );
        return failures == 0;
    }

    static int ReportOverflows(Shot shot)
    {
        // The console cuts the long words of a stack trace on purpose.
        var labels = ScreenSearch
            .VisibleLabels()
            .Where(label => label.Overflows && label.Object.GetInParent<LogMessage>() is null)
            .ToList();
        foreach (var label in labels)
            Console.WriteLine($"{shot.Name}: {label.Object} overflows with \"{label.Text.ReplaceLineEndings(" ")}\"");
        return labels.Count;
    }

    /// <summary>By the enumeration's name or by the translation file's.</summary>
    static Language ParseLanguage(string? name)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            string[] names = [language.ToString(), Localization.GetFileNameByLanguage(language)];
            if (name is null || names.Contains(name, StringComparer.OrdinalIgnoreCase))
                return language;
        }
        throw new UsageException($"The languages are {string.Join(", ", Enum.GetNames<Language>())}.");
    }
}
