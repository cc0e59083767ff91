using System.Diagnostics.CodeAnalysis;

namespace BrambleGlade.Engine;

/// <summary>The run's random numbers. The host gives the seed, so a run can be repeated.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The engine's one generator: everything else draws from it.")]
public static class Rng
{
    static Random? source;

    static Random Source => source ??= new(Platform.Host.Seed);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new(bytes);
    }

    /// <summary>A sequence of its own, seeded from the run's, for draws that must leave the run's alone.</summary>
    public static Sequence Split() => new(Range(0, int.MaxValue));

    public sealed class Sequence(int seed)
    {
        readonly Random source = new(seed);

        /// <summary>A whole number from 0 up to, but without, <paramref name="max"/>.</summary>
        public int Next(int max) => source.Next(max);

        /// <summary>A number from 0 to 1.</summary>
        public float NextSingle() => source.NextSingle();
    }
}
