using System.Diagnostics;

namespace BrambleGlade.Playtest;

/// <summary>The engine alone, on the CPU at 540×960.</summary>
public sealed class EngineBenchmarks : IBenchmarkSet
{
    const int Sprites = 600;
    const int Columns = 20;
    const int Particles = 200;
    const int Labels = 30;
    const int Colliders = 1000;
    const int Rays = 4096;
    const int Rounds = 250;

    static readonly string[] Art =
    [
        "Entities/Block/face",
        "Entities/Box/body",
        "Entities/Spikes/straight",
        "Entities/MetalBlock/body",
    ];
    static readonly Color[] Tints = [Color.White, Color.Hex(0x5CC96B), Color.Hex(0x4C8DF6)];

    public IEnumerable<Benchmark> Benchmarks() => [new("engine-drawing", Drawing), new("engine-raycast", Raycast)];

    static IEnumerable<Figure> Drawing()
    {
        using var host = new HeadlessHost { Draws = true };
        StartCrowdedScene(host);
        return FrameTimes.Of(host).Figures(averageLimit: 3.5, bytesLimit: 0);
    }

    /// <summary>A screen full of tinted sprites, as in a crowded room: one in twenty spins and as many glide.</summary>
    static void StartCrowdedScene(HeadlessHost host)
    {
        host.Start(
            () =>
            {
                new SceneObject("Camera") { Position = new(9.5f, 14.5f) }.Add(
                    new Camera { Size = 18, Background = Color.Hex(0xFFF6E0) }
                );
                for (int i = 0; i < Sprites; i++)
                    AddSprite(i);

                var emitter = new SceneObject("Particles") { Position = new(9.5f, 14.5f) };
                emitter.Add(
                    new ParticleEmitter
                    {
                        Rate = Particles,
                        Lifetime = (1, 1),
                        SpawnArea = new(18, 28),
                        Size = (0.3f, 0.5f),
                        Color = Color.Hex(0xF2545B),
                    }
                );

                var canvas = Canvas.Create("Labels", 0);
                for (int i = 0; i < Labels; i++)
                    canvas
                        .AddRect("Label")
                        .At(Anchor.BottomLeft, i % 3 * 150, 20 + i / 3 * 80, 150, 40)
                        .Add(
                            new Label($"Level {i + 1}", 24)
                            {
                                Font = new("Baloo2-ExtraBold.ttf", Outline: i % 2 * 0.1f),
                            }
                        );
            },
            typeof(Globals).Assembly
        );
        host.Run(2);
    }

    static void AddSprite(int index)
    {
        var tile = new SceneObject("Sprite") { Position = new(index % Columns, index / Columns) };
        var sprite = tile.Add(new SpriteRenderer(Art[index % Art.Length]) { Color = Tints[index % Tints.Length] });
        if (index % 20 == index / 20 % 20)
        {
            (sprite.Sprite, sprite.Color) = (Sprite.Load("Entities/Sawblade/blade"), Color.White);
            tile.Add(new Mover(default, spin: 200 + index));
        }
        else if (index % 20 == (index / 20 + 10) % 20)
            tile.Add(new Mover(new(0.5f, 0), spin: 0));
    }

    /// <summary>Rays of up to a room's height, in every direction, through a field that is a quarter full.</summary>
    static IEnumerable<Figure> Raycast()
    {
        using var host = new HeadlessHost();
        static Vector2 Anywhere() => new(Rng.Range(0, 64f), Rng.Range(0, 64f));
        host.Start(
            () =>
            {
                for (int i = 0; i < Colliders; i++)
                    new SceneObject("Collider") { Position = Vector2.Round(Anywhere()) }.Add<Collider>(
                        i % 4 == 0 ? new CircleCollider() : new BoxCollider()
                    );
            },
            typeof(Globals).Assembly
        );
        var rays = Enumerable
            .Range(0, Rays)
            .Select(_ => (From: Anywhere(), Way: Maths.Heading(Rng.Range(0, 360f)), Length: Rng.Range(0.5f, 20)))
            .ToArray();

        void CastAll()
        {
            for (int round = 0; round < Rounds; round++)
                foreach (var (from, way, length) in rays)
                    Physics.Raycast(from, way, length, LayerMask.All);
        }

        CastAll();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        CastAll();
        double microseconds = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return
        [
            new("a ray among 1,000 colliders", microseconds / (Rays * Rounds), "µs", 1),
            new("allocated in all", bytes, "B", 0),
        ];
    }

    sealed class Mover(Vector2 sway, float spin) : Component
    {
        protected override void Update()
        {
            Object.Position += sway * MathF.Cos(Time.Elapsed * 2) * Time.Delta * 2;
            Object.Angle += spin * Time.Delta;
        }
    }
}
