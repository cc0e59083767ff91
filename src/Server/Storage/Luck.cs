using System.Diagnostics.CodeAnalysis;

namespace BrambleGlade.Server;

/// <summary>
/// The server's one source of chance, drawn from <see cref="ServerOptions.Luck"/>, which a test can seed or load. It
/// decides lotteries, identifiers and share codes. Secrets never come from it.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The server's one way to Random: everything else draws here.")]
sealed class Luck(Random source)
{
    /// <summary>A whole number from 0 up to, but without, <paramref name="max"/>.</summary>
    public int Next(int max) => source.Next(max);

    /// <summary>A number from 0 up to, but without, 1.</summary>
    public double NextDouble() => source.NextDouble();

    public string GetString(ReadOnlySpan<char> choices, int length) => source.GetString(choices, length);
}
