namespace BrambleGlade.Entities;

/// <summary>A burst of smoke that removes itself when its longest-lived particles are done.</summary>
public sealed class SmokePuff : Component
{
    /// <summary>In front of everything else in a room.</summary>
    public const int Order = Levels.DrawOrder.Effects;

    const int Particles = 9;

    /// <summary>Scale the spawned object for a larger or smaller puff.</summary>
    public static readonly Template<SmokePuff> Template = new(
        "SmokePuff",
        root =>
        {
            root.Add(
                new ParticleEmitter
                {
                    Order = Order,
                    Colors = [Color.White, Color.Hex(0xFFF6E0), Color.Hex(0xDCD8E6)],
                    Lifetime = (0.3f, 0.45f),
                    Speed = (2, 4),
                    Size = (0.25f, 0.45f),
                    Drag = 6,
                    Gravity = new(0, 2),
                }
            );
            return root.Add(new SmokePuff());
        }
    );

    float ttl;

    protected override void Start()
    {
        float size = Object.Scale.X;
        foreach (var emitter in Object.AllInChildren<ParticleEmitter>())
        {
            emitter.Size = (emitter.Size.Item1 * size, emitter.Size.Item2 * size);
            emitter.Speed = (emitter.Speed.Item1 * size, emitter.Speed.Item2 * size);
            emitter.Emit(Particles);
            ttl = MathF.Max(ttl, emitter.Lifetime.Item2);
        }
        this.Delay(ttl, Object.Destroy);
    }
}
