namespace BrambleGlade.Engine;

/// <summary>The run's random numbers. The host gives the seed, so a run can be repeated.</summary>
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
}
