namespace BrambleGlade.Playtest;

/// <param name="Name">The area first: "engine-drawing".</param>
/// <param name="Measure">Makes and disposes its own host.</param>
public sealed record Benchmark(string Name, Func<IEnumerable<Figure>> Measure);
