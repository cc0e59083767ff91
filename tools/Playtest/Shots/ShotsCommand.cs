namespace BrambleGlade.Playtest;

/// <summary>Saves a PNG of every shot, and names the labels in it whose text does not fit or only fits shrunk.</summary>
public sealed class ShotsCommand : ICommand
{
    /// <summary>Below this share of its size a label is hard to read, and looks unlike its neighbours.</summary>
    const float LeastLegibleScale = 0.7f;

    /// <summary>The dyslexia font is wider and taller than the standard ones, so every shot is taken with each.</summary>
    static readonly (string Name, bool Dyslexic)[] Fonts = [("standard", false), ("dyslexic", true)];

    public string Name => "shots";

    public string Usage => "DIR [--size WxH] [--language NAME] [--font standard|dyslexic] [--only PREFIX,...]";

    public bool Run(Arguments arguments)
    {
        var size = arguments.Size("--size", new(540, 960));
        var language = ParseLanguage(arguments.Option("--language"));
        var fonts = ParseFonts(arguments.Option("--font"));
        var shots = Discovery
            .All<IShotSet>()
            .SelectMany(set => set.Shots())
            .Only(arguments.Option("--only"), shot => shot.Name);
        string folder = arguments.Rest("DIR")[0];

        int failures = 0;
        var faults = new List<string>();
        foreach (var font in fonts)
        {
            var (failed, overflows, shrunk) = TakeAll(shots, folder, size, language, font);
            failures += failed;
            faults.Add(
                $"with the {font.Name} font {overflows} labels overflow, {shrunk} shrink below {LeastLegibleScale * 100:0} %"
            );
        }
        Console.WriteLine(
            $"{shots.Count * fonts.Length - failures} shots in {folder}, {failures} failed; {string.Join("; ", faults)}"
        );
        return failures == 0;
    }

    /// <summary>The standard shots keep their place, and those of the dyslexia font lie in a folder of their own.</summary>
    static (int Failures, int Overflows, int Shrunk) TakeAll(
        List<Shot> shots,
        string folder,
        Vector2Int size,
        Language language,
        (string Name, bool Dyslexic) font
    )
    {
        var (failures, overflows, shrunk) = (0, 0, 0);
        foreach (var shot in shots)
        {
            string name = font.Dyslexic ? $"{font.Name}/{shot.Name}" : shot.Name;
            try
            {
                using var host = shot.CreateHost();
                host.ScreenSize = size;
                shot.Play(host, language, font.Dyslexic);
                host.SaveScreenshot(Path.Combine(folder, name + ".png"));
                // The console cuts the long words of a stack trace on purpose.
                var labels = ScreenSearch
                    .VisibleLabels()
                    .Where(label => label.Object.GetInParent<LogMessage>() is null)
                    .ToList();
                overflows += Report(name, labels.Where(label => label.Overflows), _ => "overflows");
                shrunk += Report(
                    name,
                    labels.Where(label => !label.Overflows && label.ShownScale < LeastLegibleScale),
                    label => $"shrinks to {label.ShownScale * 100:0} %"
                );
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine($"{name} FAILED: {failure}");
            }
        }
        return (failures, overflows, shrunk);
    }

    static (string Name, bool Dyslexic)[] ParseFonts(string? name) =>
        name is null ? Fonts
        : Fonts.Where(font => font.Name == name).ToArray() is [_] one ? one
        : throw new UsageException("The fonts are standard and dyslexic.");

    static int Report(string shot, IEnumerable<Label> labels, Func<Label, string> fault)
    {
        int count = 0;
        foreach (var label in labels)
        {
            Console.WriteLine($"{shot}: {label.Object} {fault(label)} with \"{label.Text.ReplaceLineEndings(" ")}\"");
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
