using System.Reflection;
using System.Reflection.Emit;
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

    [Theory]
    [InlineData("Engine")]
    [InlineData("Server")]
    [InlineData("Game")]
    public void A_project_that_must_not_reach_the_machine_on_its_own_builds_against_the_banned_list(string project)
    {
        var folder = Path.Combine(Source, project);
        var file = XDocument.Load(Path.Combine(folder, $"{project}.csproj"));
        var lists = file.Descendants("AdditionalFiles")
            .SelectMany(list => list.Attribute("Include")!.Value.Split(';', StringSplitOptions.TrimEntries))
            .Select(list => Path.GetFullPath(list.Replace('\\', '/'), folder));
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
        var entries = File.ReadAllLines(Path.Combine(Source, "BannedSymbols.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split(';', 2, StringSplitOptions.TrimEntries))
            .ToDictionary(entry => entry[0], entry => entry.ElementAtOrDefault(1) ?? "");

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

    static string? Area(Type type) =>
        type.Namespace?.Split('.') is ["BrambleGlade", var area, ..] && Areas.Contains(area) ? area : null;

    static string Name(Type type) => $"{Area(type)}.{type.Name}";

    [Fact]
    public void An_area_names_no_area_above_it()
    {
        var upward = References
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
        var found = References.Between(typeof(ArchitectureTests).Assembly).Where(pair => pair.From == from);

        Assert.Contains((from, to), found);
        Assert.DoesNotContain((from, typeof(Fixture.Unnamed)), found);
    }

    /// <summary>Every type that a type of the game names, read from the compiled assembly.</summary>
    static class References
    {
        const BindingFlags Declared =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;

        static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        /// <summary>The top-level types of one assembly, each with the top-level types of the same assembly it names.</summary>
        public static IEnumerable<(Type From, Type To)> Between(Assembly assembly) =>
            assembly
                .GetTypes()
                .SelectMany(type => Named(type).Select(named => (From: Outermost(type), To: named)))
                .Where(pair => pair.To.Assembly == assembly)
                .Select(pair => (pair.From, To: Outermost(pair.To)))
                .Where(pair => pair.From != pair.To)
                .Distinct();

        public static Type Outermost(Type type)
        {
            while (type.DeclaringType is { } outer)
                type = outer;
            return type;
        }

        static IEnumerable<Type> Named(Type type)
        {
            var named = new List<Type>();
            if (type.BaseType is { } baseType)
                named.Add(baseType);
            named.AddRange(type.GetInterfaces().Except(type.BaseType?.GetInterfaces() ?? []));
            named.AddRange(Attributes(type.GetCustomAttributesData()));
            if (type.IsGenericTypeDefinition)
                named.AddRange(type.GetGenericArguments().SelectMany(Constraints));
            foreach (var field in type.GetFields(Declared))
            {
                named.Add(field.FieldType);
                named.AddRange(Attributes(field.GetCustomAttributesData()));
            }
            foreach (var property in type.GetProperties(Declared))
            {
                named.Add(property.PropertyType);
                named.AddRange(Attributes(property.GetCustomAttributesData()));
            }
            foreach (var handler in type.GetEvents(Declared))
                named.Add(handler.EventHandlerType!);
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                named.AddRange(InMethod(method));
            return named.SelectMany(Parts);
        }

        static IEnumerable<Type> InMethod(MethodBase method)
        {
            var named = new List<Type>();
            named.AddRange(Attributes(method.GetCustomAttributesData()));
            if (method is MethodInfo info)
            {
                named.Add(info.ReturnType);
                named.AddRange(Attributes(info.ReturnParameter.GetCustomAttributesData()));
            }
            if (method.IsGenericMethodDefinition)
                named.AddRange(method.GetGenericArguments().SelectMany(Constraints));
            foreach (var parameter in method.GetParameters())
            {
                named.Add(parameter.ParameterType);
                named.AddRange(Attributes(parameter.GetCustomAttributesData()));
            }
            if (method.GetMethodBody() is not { } body)
                return named;
            named.AddRange(body.LocalVariables.Select(local => local.LocalType));
            named.AddRange(
                body.ExceptionHandlingClauses.Where(clause => clause.Flags == ExceptionHandlingClauseOptions.Clause)
                    .Select(clause => clause.CatchType!)
            );
            named.AddRange(InCode(method, body.GetILAsByteArray()!));
            return named;
        }

        /// <summary>The types, fields and methods that the instructions of a body name.</summary>
        static IEnumerable<Type> InCode(MethodBase method, byte[] code)
        {
            var typeArguments = method.DeclaringType is { IsGenericType: true } owner
                ? owner.GetGenericArguments()
                : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (int at = 0; at < code.Length; )
            {
                short value = code[at++];
                if (value == 0xFE)
                    value = (short)(0xFE00 | code[at++]);
                var opCode = OpCodesByValue[value];
                int size = opCode.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                    _ => 4,
                };
                if (
                    opCode.OperandType
                    is OperandType.InlineType
                        or OperandType.InlineTok
                        or OperandType.InlineMethod
                        or OperandType.InlineField
                )
                {
                    var member = method.Module.ResolveMember(
                        BitConverter.ToInt32(code, at),
                        typeArguments,
                        methodArguments
                    );
                    switch (member)
                    {
                        case Type type:
                            yield return type;
                            break;
                        case FieldInfo field:
                            yield return field.DeclaringType!;
                            yield return field.FieldType;
                            break;
                        case MethodBase called:
                            yield return called.DeclaringType!;
                            if (called is MethodInfo { IsGenericMethod: true } generic)
                                foreach (var argument in generic.GetGenericArguments())
                                    yield return argument;
                            break;
                    }
                }
                at += size;
            }
        }

        static IEnumerable<Type> Attributes(IEnumerable<CustomAttributeData> attributes) =>
            attributes.SelectMany(attribute =>
                attribute
                    .ConstructorArguments.Concat(attribute.NamedArguments.Select(named => named.TypedValue))
                    .Select(argument => argument.Value as Type)
                    .OfType<Type>()
                    .Prepend(attribute.AttributeType)
            );

        static IEnumerable<Type> Constraints(Type parameter) => parameter.GetGenericParameterConstraints();

        /// <summary>A type with what it is built of: the element of an array, the arguments of a generic.</summary>
        static IEnumerable<Type> Parts(Type type)
        {
            if (type.IsGenericParameter)
                yield break;
            if (type.HasElementType)
            {
                foreach (var part in Parts(type.GetElementType()!))
                    yield return part;
                yield break;
            }
            if (type.IsGenericType && !type.IsGenericTypeDefinition)
            {
                foreach (var part in type.GetGenericArguments().SelectMany(Parts))
                    yield return part;
                type = type.GetGenericTypeDefinition();
            }
            yield return type;
        }
    }
}
