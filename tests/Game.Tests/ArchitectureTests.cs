/*
 * Enforces the architecture by reading three kinds of evidence: project files as XML, source files
 * as text and the compiled game through AssemblyReferences. The first tests cover project
 * references and the banned API list, including who may suppress it and how. The later ones keep
 * the game's areas in the order of the Areas array, with a stricter text search for the shell. The
 * last test runs AssemblyReferences over the fixture classes of this assembly, because the area
 * test would pass silently if that reading missed names.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace BrambleGlade.Tests;

/// <summary>Holds the rules of ARCHITECTURE.md that the compiler does not.</summary>
public sealed class ArchitectureTests
{
    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds the solution file, so the
    /// tests do not depend on the working directory.
    /// </summary>
    static string Source
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "BrambleGlade.slnx")))
                folder = folder.Parent!;
            return Path.Combine(folder.FullName, "src");
        }
    }

    /// <summary>
    /// The expected names are the direct references only, in alphabetical order with a space
    /// between them. Desktop therefore lists Game and Server but not Engine, which it gets through
    /// Game.
    /// </summary>
    [Theory]
    [InlineData("Engine", "")]
    [InlineData("Protocol", "")]
    [InlineData("Tools", "")]
    [InlineData("Game", "Engine Protocol")]
    [InlineData("Server", "Protocol")]
    [InlineData("Desktop", "Game Server")]
    public void A_project_references_only_what_lies_below_it(string project, string references)
    {
        var found = XDocument
            .Load(Path.Combine(Source, project, $"{project}.csproj"))
            .Descendants("ProjectReference")
            .Select(reference =>
                Path.GetFileNameWithoutExtension(reference.Attribute("Include")!.Value.Replace('\\', '/'))
            );

        // Equality works both ways: a reference that was dropped fails just like one that was
        // added.
        Assert.Equal(references, string.Join(' ', found.Order()));
    }

    [Theory]
    [InlineData("Engine")]
    [InlineData("Server")]
    [InlineData("Game")]
    public void A_project_that_must_not_reach_the_machine_on_its_own_builds_against_the_banned_list(string project)
    {
        var folder = Path.Combine(Source, project);
        var file = XDocument.Load(Path.Combine(folder, $"{project}.csproj"));
        // One Include may hold several paths separated by semicolons. Each is resolved against the
        // project's folder, so that it can be compared with the full path below.
        var lists = file.Descendants("AdditionalFiles")
            .SelectMany(list => list.Attribute("Include")!.Value.Split(';', StringSplitOptions.TrimEntries))
            .Select(list => Path.GetFullPath(list.Replace('\\', '/'), folder));
        // Directory.Build.props is searched too, since a setting there would silence the rule
        // without a trace in the project file.
        var silenced = file.Descendants()
            .Concat(XDocument.Load(Path.Combine(Source, "../Directory.Build.props")).Descendants())
            .Where(setting => setting.Name.LocalName is "NoWarn" or "WarningsNotAsErrors" or "WarningLevel")
            .Where(setting => setting.Value.Contains("RS0030", StringComparison.Ordinal));

        Assert.Contains(
            file.Descendants("PackageReference"),
            package => package.Attribute("Include")?.Value == "Microsoft.CodeAnalysis.BannedApiAnalyzers"
        );
        Assert.Contains(Path.Combine(Source, "BannedSymbols.txt"), lists);
        Assert.Empty(silenced);
    }

    [Fact]
    public void The_banned_list_keeps_out_the_wall_clock_random_and_the_disk_and_names_their_replacements()
    {
        // An entry is a symbol, a semicolon and a message. The split stops after two parts so that
        // a message may contain semicolons, and an entry without a message gets an empty one,
        // which the last assertion rejects. A symbol listed twice makes ToDictionary throw.
        var entries = File.ReadAllLines(Path.Combine(Source, "BannedSymbols.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split(';', 2, StringSplitOptions.TrimEntries))
            .ToDictionary(entry => entry[0], entry => entry.ElementAtOrDefault(1) ?? "");

        // The list may ban more than these, but none of these may go missing.
        Assert.Superset(
            new HashSet<string>
            {
                "P:System.DateTime.Now",
                "P:System.DateTime.UtcNow",
                "P:System.DateTimeOffset.Now",
                "P:System.DateTimeOffset.UtcNow",
                "P:System.TimeProvider.System",
                "T:System.Diagnostics.Stopwatch",
                "T:System.Random",
                "M:System.Guid.NewGuid",
                "T:System.IO.File",
                "T:System.IO.FileStream",
                "T:System.IO.Directory",
            },
            entries.Keys.ToHashSet()
        );
        Assert.Empty(
            entries
                .Where(entry =>
                    !entry.Value.StartsWith("Use ", StringComparison.Ordinal)
                    && !entry.Value.StartsWith("Shuffle with ", StringComparison.Ordinal)
                )
                .Select(entry => entry.Key)
        );
    }

    [Fact]
    public void Only_the_named_places_use_a_banned_api_and_each_says_why()
    {
        // Compared as a whole with the files found, so keep it in ordinal order. A file that no
        // longer mentions the rule has to leave this list as well.
        string[] named =
        [
            "Engine/Maths/Rng.cs",
            "Engine/Storage/DiskFolder.cs",
            "Server/Accounts/Registration.cs",
            "Server/Levels/StarterLevel.cs",
            "Server/ServerOptions.cs",
            "Server/Storage/DataFolder.cs",
            "Server/Storage/Luck.cs",
        ];
        // A suppression gives its reason: an attribute's justification, or a comment after the pragma.
        var explained = new Regex(
            @"\[SuppressMessage\(\s*""ApiDesign"",\s*""RS0030"",\s*Justification = ""[^""]{10,}""\s*\)\]"
                + @"|#pragma warning disable RS0030 // \S.{8,}|#pragma warning restore RS0030"
        );
        var files = new[] { "Engine", "Server", "Game" }
            .SelectMany(project =>
                Directory.GetFiles(Path.Combine(Source, project), "*.cs", SearchOption.AllDirectories)
            )
            .Select(file => (Name: Path.GetRelativePath(Source, file).Replace('\\', '/'), Code: File.ReadAllText(file)))
            .Where(file => file.Code.Contains("RS0030", StringComparison.Ordinal))
            .ToList();

        Assert.Equal(named, files.Select(file => file.Name).Order(StringComparer.Ordinal));
        Assert.Empty(
            files
                .Where(file => Regex.Count(file.Code, "RS0030") != explained.Count(file.Code))
                .Select(file => file.Name)
        );
    }

    [Fact]
    public void The_shell_names_no_component_of_another_area()
    {
        // Groups the component names by the second part of their namespace, so a component in
        // BrambleGlade.Levels is found under "Levels".
        var foreign = typeof(Globals)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(Component)) && !type.IsNested && type.Namespace != typeof(Globals).Namespace
            )
            .ToLookup(type => type.Namespace!.Split('.')[1], type => type.Name);

        foreach (
            string file in Directory.GetFiles(
                Path.Combine(Source, "Game/Code/Shell"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
        {
            // Line comments are cut first, so that prose may mention a component without counting
            // as a use.
            string code = Regex.Replace(File.ReadAllText(file), "//.*", "");
            // The save's namespace is open everywhere; any other has to be named.
            var names = foreign
                .Where(area =>
                    area.Key == "Saves" || Regex.IsMatch(code, $@"BrambleGlade\.{area.Key}\b|\b{area.Key}\.[A-Z]")
                )
                .SelectMany(area => area);
            // Word boundaries keep a short component name from matching inside a longer
            // identifier.
            Assert.Empty(names.Where(name => Regex.IsMatch(code, $@"\b{name}\b")).Select(name => $"{name} in {file}"));
        }
    }

    /// <summary>The game's areas from the shell up: each may name those before it, and none after it.</summary>
    static readonly string[] Areas =
    [
        "Shell",
        "Saves",
        "Levels",
        "Online",
        "Play",
        "Entities",
        "Recording",
        "Editor",
        "Menus",
        "Scenes",
    ];

    /// <summary>
    /// Gives null for a type without a namespace and for one whose second namespace part is not in
    /// Areas. The upward test leaves such types out, so a new area is checked only once it is
    /// listed.
    /// </summary>
    static string? Area(Type type) =>
        type.Namespace?.Split('.') is ["BrambleGlade", var area, ..] && Areas.Contains(area) ? area : null;

    static string Name(Type type) => $"{Area(type)}.{type.Name}";

    [Fact]
    public void An_area_names_no_area_above_it()
    {
        // A later place in Areas means higher up. A Levels type (2) that names a Play type (4) is
        // reported, while the reverse is allowed, and so are names within one area.
        var upward = AssemblyReferences
            .Between(typeof(Globals).Assembly)
            .Where(pair => Area(pair.From) is not null && Area(pair.To) is not null)
            .Where(pair => Array.IndexOf(Areas, Area(pair.To)) > Array.IndexOf(Areas, Area(pair.From)))
            .Select(pair => $"{Name(pair.From)} -> {Name(pair.To)}")
            .ToHashSet();

        Assert.True(
            upward.Count == 0,
            $"These go up the order:\n{string.Join('\n', upward.Order(StringComparer.Ordinal))}"
        );
    }

    /// <summary>
    /// One case for each place where a name can hide. When AssemblyReferences learns to read
    /// another place, add a fixture class and a row here.
    /// </summary>
    [Theory]
    [InlineData(typeof(Fixture.InASignature), typeof(Fixture.Target))]
    [InlineData(typeof(Fixture.InABody), typeof(Fixture.Target))]
    [InlineData(typeof(Fixture.InALambda), typeof(Fixture.Target))]
    [InlineData(typeof(Fixture.InAGenericArgument), typeof(Fixture.Target))]
    [InlineData(typeof(Fixture.InAnAttribute), typeof(Fixture.Target))]
    [InlineData(typeof(Fixture.InACatch), typeof(Fixture.Failure))]
    [InlineData(typeof(Fixture.ByAStaticField), typeof(Fixture.Target))]
    public void The_reading_of_the_assembly_finds_a_name_wherever_it_is_written(Type from, Type to)
    {
        var found = AssemblyReferences.Between(typeof(ArchitectureTests).Assembly).Where(pair => pair.From == from);

        Assert.Contains((from, to), found);
        // Guards against a reading that passes the check above by reporting too much.
        Assert.DoesNotContain((from, typeof(Fixture.Unnamed)), found);
    }
}
