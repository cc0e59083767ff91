namespace BrambleGlade.Entities;

/// <summary>
/// Bursts of smoke. The bursts that overlap in time share one emitter, which removes itself when its particles are done,
/// so that a room of cannons does not make an object for every shot that ends.
/// </summary>
public sealed class SmokePuff(ParticleEmitter emitter) : Component
{
    /// <summary>In front of everything else in a room.</summary>
    public const int Order = Levels.DrawOrder.Effects;

    const int Particles = 7;

    static readonly Color[] colors = [Color.White, Color.Hex(0xFFF6E0), Color.Hex(0xDCD8E6)];

    static readonly Template<SmokePuff> Template = new(
        "SmokePuff",
        root =>
            root.Add(
                new SmokePuff(
                    root.Add(
                        new ParticleEmitter
                        {
                            Order = Order,
                            Colors = colors,
                            Lifetime = (0.3f, 0.45f),
                            Drag = 6,
                            Gravity = new(0, 2),
                            RecursDots = true,
                        }
                    )
                )
            )
    );

    static SmokePuff? current;

    /// <summary>
    /// The bursts asked for in this frame. Each comes out at the frame's end, where a burst of its own would have started,
    /// with the numbers that its own emitter would have drawn: none for the first, whose emitter drew them as it was made.
    /// </summary>
    readonly List<(Vector2 Place, float Size, int? Seed)> due = [];

    Action? release;

    /// <param name="size">1 for the puff of a shot.</param>
    public static void At(Vector2 place, float size = 1)
    {
        if (current is { Object: { IsDestroyed: false, IsDoomed: false } } puffs)
            puffs.Add(place, size, Rng.NextSeed());
        else
            (current = Template.Spawn()).Add(place, size, null);
    }

    void Add(Vector2 place, float size, int? seed)
    {
        emitter.DestroysWhenDone = false;
        due.Add((place, size, seed));
        if (due.Count == 1)
            EndOfFrame.Call(release ??= Release);
    }

    void Release()
    {
        foreach (var (place, size, seed) in due)
        {
            if (seed is { } drawn)
                emitter.Reseed(drawn);
            Object.Position = place;
            (emitter.Size, emitter.Speed) = ((0.3f * size, 0.5f * size), (2 * size, 4 * size));
            emitter.Emit(Particles);
        }
        due.Clear();
        emitter.DestroysWhenDone = true;
    }
}
