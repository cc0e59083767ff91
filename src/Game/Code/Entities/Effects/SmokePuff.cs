namespace BrambleGlade.Entities;

/// <summary>A burst of smoke that removes itself when its particles are done.</summary>
public sealed class SmokePuff(ParticleEmitter emitter) : Component
{
    /// <summary>In front of everything else in a room.</summary>
    public const int Order = Levels.DrawOrder.Effects;

    const int Particles = 7;

    static readonly Color[] colors = [Color.White, Color.Hex(0xFFF6E0), Color.Hex(0xDCD8E6)];

    /// <summary>Scale the spawned object for a larger or smaller puff.</summary>
    public static readonly Template<SmokePuff> Template = new(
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
                        }
                    )
                )
            )
    );

    // By now whoever spawned the puff has given it its size.
    protected override void Start()
    {
        float size = Object.Scale.X;
        (emitter.Size, emitter.Speed) = ((0.3f * size, 0.5f * size), (2 * size, 4 * size));
        emitter.Emit(Particles);
        emitter.DestroysWhenDone = true;
    }
}
