namespace BrambleGlade.Playtest;

/// <summary>The benchmarks of one area. Every class that implements it is run.</summary>
public interface IBenchmarkSet
{
    IEnumerable<Benchmark> Benchmarks();
}
