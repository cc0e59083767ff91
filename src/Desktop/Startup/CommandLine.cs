/*
 * Reads the arguments from left to right into an immutable record, replacing it with a changed
 * copy at each step. An option that needs a value takes it from the same queue, so the value is
 * not read again as an option or a link. Mistakes surface as a FormatException, which Launcher
 * prints with the usage text; it adds the full stop, so the messages here end without one.
 */
using System.Globalization;
using SkiaSharp;

namespace BrambleGlade.Desktop;

/// <summary>What the executable was asked for.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: BrambleGlade [LINK] [--data DIR] [--size WxH] [--server FILE] [--renderer auto|gpu|cpu] [--dev]

          LINK             a link to a level or a profile, opened at the start
          --data DIR       keep everything the game writes below DIR
          --size WxH       the window's size, such as 540x960
          --server FILE    play on the server that FILE describes, not on the local one
          --renderer NAME  auto takes the GPU when it is real hardware, else the CPU
          --dev            the development environment: all unlocked, F5 opens the console
        """;

    const int LargestSide = 8192;

    public string? Link { get; init; }
    public string? DataFolder { get; init; }
    public SKSizeI? Size { get; init; }
    public string? ServerFile { get; init; }
    /// <summary>
    /// Without --renderer this is the enum's zero value.
    /// </summary>
    public RendererChoice Renderer { get; init; }
    public bool IsDevelopment { get; init; }
    public bool WantsHelp { get; init; }

    /// <exception cref="FormatException">Says what is wrong with the arguments.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out var argument))
        {
            // The order matters: known options come first, then anything else with a leading dash
            // is refused, and only what remains can be the link. A repeated option overrides the
            // earlier one, while a second link is an error.
            line = argument switch
            {
                "--data" => line with { DataFolder = ValueOf(argument, rest) },
                "--size" => line with { Size = ParseSize(ValueOf(argument, rest)) },
                "--server" => line with { ServerFile = ValueOf(argument, rest) },
                "--renderer" => line with { Renderer = ParseRenderer(ValueOf(argument, rest)) },
                "--dev" => line with { IsDevelopment = true },
                "--help" or "-h" => line with { WantsHelp = true },
                ['-', ..] => throw new FormatException($"Unknown option {argument}"),
                _ when line.Link is null => line with { Link = argument },
                _ => throw new FormatException("Only one link can be opened"),
            };
        }
        return line;
    }

    /// <summary>
    /// A value starting with two dashes is refused, so "--data --dev" reports a missing value
    /// instead of using a folder named "--dev". A single dash in front is accepted.
    /// </summary>
    static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new FormatException($"{option} needs a value");

    /// <summary>
    /// The pattern wants exactly two parts: "540x960" gives 540 and 960, while "540" and
    /// "540x960x2" are refused.
    /// </summary>
    static SKSizeI ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && IsSide(width, out var w) && IsSide(height, out var h)
            ? new(w, h)
            : throw new FormatException($"{text} is not a size such as 540x960, with sides up to {LargestSide}");

    /// <summary>
    /// NumberStyles.None admits digits only, so "+540" and " 540" fail, as does a number too large
    /// for an int. 8192 passes; 0 and 8193 do not.
    /// </summary>
    static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LargestSide;

    static RendererChoice ParseRenderer(string name) =>
        name switch
        {
            "auto" => RendererChoice.Auto,
            "gpu" => RendererChoice.Gpu,
            "cpu" => RendererChoice.Cpu,
            _ => throw new FormatException($"Unknown renderer {name}"),
        };
}
