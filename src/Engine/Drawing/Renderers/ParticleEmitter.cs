using System.Runtime.InteropServices;

namespace BrambleGlade.Engine;

/// <summary>Dots or sprites that fly from its object, shrink and vanish. A pair of numbers is a range to draw from.</summary>
public sealed class ParticleEmitter : Renderer
{
    const int MostParticles = 1000;

    static readonly DotSprite dot = new();

    readonly List<Particle> particles = [];

    // Its own source, so that the frame rate, which decides when particles are born, leaves the game's draws alone.
    readonly Rng.Sequence random = Rng.Split();
    float due;

    /// <summary>A seed that the numbers are to start from, taken up only when a particle is born.</summary>
    int? reseed;

    /// <summary>None draws round dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second, while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    public bool IsEmitting { get; set; } = true;

    /// <summary>The particles alive.</summary>
    public int ParticleCount => particles.Count;

    /// <summary>0 holds everything still.</summary>
    public float TimeScale { get; set; } = 1;

    public (float, float) Lifetime { get; set; } = (0.4f, 0.6f);
    public (float, float) Speed { get; set; } = (1, 2);

    /// <summary>Degrees counter-clockwise from the object's x axis.</summary>
    public (float, float) Direction { get; set; } = (0, 360);

    /// <summary>The width at birth.</summary>
    public (float, float) Size { get; set; } = (0.15f, 0.25f);

    /// <summary>Degrees a second.</summary>
    public (float, float) Spin { get; set; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 SpawnArea { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>One is picked for each particle and multiplied by <see cref="Renderer.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>
    /// Its bursts come back again and again, as the smoke of a room of cannons does: each size and colour of its dots
    /// is kept as a bitmap between bursts, however seldom they come, and placed to the whole pixel, as a pose is.
    /// </summary>
    public bool RecursDots { get; set; }

    /// <summary>Destroys the object once the last particle is gone and none are to come.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>
    /// Draws its numbers afresh, as an emitter made with this seed from <see cref="Rng.NextSeed"/> would. Seeding costs
    /// more than a burst: it waits for the next particle, so that the bursts of a volley that come after the emitter is
    /// full cost nothing. No number is drawn in between, so the particles are those that seeding at once would give.
    /// </summary>
    public void Reseed(int seed) => reseed = seed;

    public void Emit(int count)
    {
        if (count <= 0 || particles.Count >= MostParticles)
            return;
        if (reseed is { } seed)
        {
            random.Reseed(seed);
            reseed = null;
        }
        particles.EnsureCapacity(Math.Min(particles.Count + count, MostParticles));
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var place = SpawnArea * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)));
            particles.Add(
                new()
                {
                    Position = Object.LocalToWorld(place),
                    Velocity = Maths.Heading(Object.WorldAngle + Roll(Direction)) * Roll(Speed),
                    Lifetime = Roll(Lifetime),
                    Size = Roll(Size),
                    Spin = Roll(Spin),
                    Color = Colors[random.Next(Colors.Count)],
                }
            );
        }
    }

    protected override void LateUpdate()
    {
        float seconds = Time.Delta * TimeScale;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Max(0, 1 - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        bool moreToCome = IsEmitting && Rate > 0;
        due += moreToCome ? Rate * seconds : 0;
        Emit((int)due);
        due %= 1;
        if (DestroysWhenDone && !moreToCome && particles.Count == 0)
            Object.Destroy();
    }

    protected override void Draw(Painter painter)
    {
        painter.MoveTo(null);
        var view = painter.ToDevice;
        float pixels = new Vector2(view.M11, view.M12).Length();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Lifetime;
            float size = particle.Size * (1 - age * age);
            var color = particle.Color * Color;
            if (Sprite is null)
            {
                DrawDot(painter, Vector2.Transform(particle.Position, view), size * pixels, color, RecursDots);
                continue;
            }
            var placement =
                Matrix3x2.CreateScale(size / Sprite.Bounds.Width)
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age * Maths.ToRadians);
            painter.DrawSprite(Sprite, placement with { Translation = particle.Position }, color);
        }
        painter.ToDevice = view;
    }

    /// <summary>
    /// Upright and as wide as a whole number of pixels, so that a burst of hundreds of dots, as a room of cannons makes,
    /// draws them from a few kept bitmaps.
    /// </summary>
    static void DrawDot(Painter painter, Vector2 at, float pixels, Color color, bool recurs)
    {
        float across = MathF.Round(pixels);
        if (across <= 0)
            return;
        painter.ToDevice = new Matrix3x2(across, 0, 0, across, at.X, at.Y);
        painter.DrawSprite(dot, Matrix3x2.Identity, color, recurs);
    }

    float Roll((float Least, float Most) range) => Maths.Lerp(range.Least, range.Most, random.NextSingle());

    record struct Particle(
        Vector2 Position,
        Vector2 Velocity,
        float Age,
        float Lifetime,
        float Size,
        float Spin,
        Color Color
    );
}
