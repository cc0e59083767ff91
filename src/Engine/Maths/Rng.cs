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
    public static Sequence Split() => new(NextSeed());

    /// <summary>The seed that <see cref="Split"/> would draw, for a sequence that takes it later.</summary>
    public static int NextSeed() => Range(0, int.MaxValue);

    /// <summary>
    /// The numbers of a seeded <see cref="Random"/>, drawn the same way, from a state that can take another seed in
    /// place: an effect that is started again for every burst makes no garbage of it.
    /// </summary>
    public sealed class Sequence
    {
        const int Length = 56;

        readonly int[] state = new int[Length];
        int next;
        int nextAhead;

        public Sequence(int seed) => Reseed(seed);

        public void Reseed(int seed)
        {
            int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
            int current = 161803398 - subtraction;
            state[Length - 1] = current;
            int previous = 1;
            for (int i = 1, slot = 0; i < Length - 1; i++)
            {
                slot = (slot + 21) % (Length - 1);
                state[slot] = previous;
                previous = current - previous;
                if (previous < 0)
                    previous += int.MaxValue;
                current = state[slot];
            }
            for (int round = 1; round < 5; round++)
            for (int i = 1; i < Length; i++)
            {
                state[i] -= state[1 + (i + 30) % (Length - 1)];
                if (state[i] < 0)
                    state[i] += int.MaxValue;
            }
            (next, nextAhead) = (0, 21);
        }

        /// <summary>A whole number from 0 up to, but without, <paramref name="max"/>.</summary>
        public int Next(int max) => (int)(Sample() * max);

        /// <summary>A number from 0 to 1.</summary>
        public float NextSingle() => (float)Sample();

        double Sample()
        {
            next = next + 1 < Length ? next + 1 : 1;
            nextAhead = nextAhead + 1 < Length ? nextAhead + 1 : 1;
            int drawn = state[next] - state[nextAhead];
            if (drawn == int.MaxValue)
                drawn--;
            if (drawn < 0)
                drawn += int.MaxValue;
            state[next] = drawn;
            return drawn * (1.0 / int.MaxValue);
        }
    }
}
