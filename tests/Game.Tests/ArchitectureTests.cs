using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace BrambleGlade.Tests;

/// <summary>Holds the rules of ARCHITECTURE.md that the compiler does not.</summary>
public sealed class ArchitectureTests
{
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

        Assert.Equal(references, string.Join(' ', found.Order()));
    }

    [Fact]
    public void The_shell_names_no_component_of_another_area()
    {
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
            string code = Regex.Replace(File.ReadAllText(file), "//.*", "");
            // The save's namespace is open everywhere; any other has to be named.
            var names = foreign
                .Where(area =>
                    area.Key == "Saves" || Regex.IsMatch(code, $@"BrambleGlade\.{area.Key}\b|\b{area.Key}\.[A-Z]")
                )
                .SelectMany(area => area);
            Assert.Empty(names.Where(name => Regex.IsMatch(code, $@"\b{name}\b")).Select(name => $"{name} in {file}"));
        }
    }

    [Fact]
    public void Only_the_character_changes_its_state_and_writes_its_motion()
    {
        // Everything else asks it by the verbs on its controller.
        var own = Path.Combine(Source, "Game/Code/Play/FSM_CharacterController2D");
        string[] reaches =
        [
            @"\bstateController\s*\.\s*(SetState|OverideState)\b",
            @"\.motion\.[\w.]+\s*[-+*/]?=(?!=)",
            @"\(\s*\w+\.motion\.[\w.]+\s*,[^)]*\)\s*=(?!=)",
            @"\.collisionInfo\s*=(?!=)",
            @"\binputController\b|\binputInfo\s*\.\s*\w+\s*\(",
        ];
        var reach = new Regex(string.Join('|', reaches));

        var found = Directory
            .GetFiles(Path.Combine(Source, "Game/Code"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(own))
            .SelectMany(file =>
                File.ReadLines(file)
                    .Where(line => reach.IsMatch(Regex.Replace(line, "//.*", "")))
                    .Select(line => $"{file}: {line.Trim()}")
            );

        Assert.Empty(found);
    }
}
