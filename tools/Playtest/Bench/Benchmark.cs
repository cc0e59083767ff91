namespace BrambleGlade.Playtest;

/// <param name="Name">The area first: "engine-drawing".</param>
/// <param name="Measure">Makes and disposes its own host.</param>
public sealed record Benchmark(string Name, Func<IEnumerable<Figure>> Measure)
{
    /// <summary>Runs only when <c>--only</c> names it, as a survey too long for every run.</summary>
    public bool WhenNamed { get; init; }
}
