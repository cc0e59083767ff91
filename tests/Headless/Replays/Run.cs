using System.Text.Json;

namespace BrambleGlade.Headless;

/// <summary>The presses of each room. As a file: <c>{"rooms": [[[at, held], ...], ...]}</c>.</summary>
public sealed record Run(params Press[][] Rooms)
{
    /// <summary>A tap at once, which only sets the character off.</summary>
    public static Run JustStart => Of((0, 0));

    /// <summary>The presses of a level's only room.</summary>
    public static Run Of(params Press[] presses) => new([presses]);

    /// <exception cref="FormatException">The text is no run.</exception>
    public static Run Parse(string text)
    {
        const string Form = "A run is {\"rooms\": [[[at, held], ...], ...]}, in seconds from 0.";
        try
        {
            var rooms = JsonSerializer.Deserialize<RunFile>(text)?.rooms ?? throw new FormatException(Form);
            return new([.. rooms.Select(room => (room ?? []).Select(ToPress).ToArray())]);
        }
        catch (JsonException cause)
        {
            throw new FormatException(Form, cause);
        }

        static Press ToPress(double[]? pair) =>
            pair is [>= 0 and var at, >= 0 and var held] ? new(at, held) : throw new FormatException(Form);
    }

    /// <summary>The file's text, with a line for each room.</summary>
    public string ToJson()
    {
        var rooms = Rooms.Select(room =>
            string.Join(
                ", ",
                room.Select(press => FormattableString.Invariant($"[{press.At:0.###}, {press.Held:0.###}]"))
            )
        );
        return $"{{\"rooms\": [\n  [{string.Join("],\n  [", rooms)}]\n]}}\n";
    }

    sealed record RunFile(double[]?[]?[]? rooms);
}
