namespace BrambleGlade.Playtest;

/// <summary>Saves a PNG of every shot, and names the labels in it whose text does not fit or only fits shrunk.</summary>
public sealed class ShotsCommand : ICommand
{
    /// <summary>Below this share of its size a label is hard to read, and looks unlike its neighbours.</summary>
    const float LeastLegibleScale = 0.7f;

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

        var (failures, overflows, shrunk) = (0, 0, 0);
        foreach (var shot in shots)
        {
            try
            {
                using var host = shot.CreateHost();
                host.ScreenSize = size;
                shot.Play(host, language, dyslexic);
                host.SaveScreenshot(Path.Combine(folder, shot.Name + ".png"));
                // The console cuts the long words of a stack trace on purpose.
                var labels = ScreenSearch
                    .VisibleLabels()
                    .Where(label => label.Object.GetInParent<LogMessage>() is null)
                    .ToList();
                overflows += Report(shot, labels.Where(label => label.Overflows), _ => "overflows");
                shrunk += Report(
                    shot,
                    labels.Where(label => !label.Overflows && label.ShownScale < LeastLegibleScale),
                    label => $"shrinks to {label.ShownScale * 100:0} %"
                );
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine($"{shot.Name} FAILED: {failure}");
            }
        }
        Console.WriteLine(
            $"{shots.Count - failures} shots in {folder}, {failures} failed, {overflows} labels overflow, {shrunk} shrink below {LeastLegibleScale * 100:0} %"
        );
        return failures == 0;
    }

    static int Report(Shot shot, IEnumerable<Label> labels, Func<Label, string> fault)
    {
        int count = 0;
        foreach (var label in labels)
        {
            Console.WriteLine(
                $"{shot.Name}: {label.Object} {fault(label)} with \"{label.Text.ReplaceLineEndings(" ")}\""
            );
            count++;
        }
        return count;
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
