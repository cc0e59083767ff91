using System.Runtime.InteropServices;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Keeps sprites that are drawn again and again at the same size, turn and tint as bitmaps. Copying one to whole pixels
/// is the fastest thing a CPU can draw; scaling or tinting one is the slowest, so both are baked in.
/// </summary>
sealed class SpriteCache
{
    const int UsesBeforeBaking = 3;

    /// <summary>A pose may be held for no more than two frames at a time, and would otherwise be forgotten before its third.</summary>
    const int UsesBeforeBakingAPose = 2;
    const int FramesAtRestBeforeBaking = 6;
    const int FramesKeptUnused = 90;

    /// <summary>A pose comes back once a turn, which may take a few seconds; baking it again would allocate.</summary>
    const int FramesPoseKeptUnused = 2400;
    const int MostPixels = 10_000_000;
    const int MostEntries = 4096;

    /// <summary>Small sprites are placed to a quarter pixel so that they glide; large ones to a whole one, to save memory.</summary>
    const int SubpixelSteps = 4;

    const int LargeSide = 160;
    const float MatrixPrecision = 32;

    /// <summary>How much finer than it is shown a sprite is kept for turning, so that resampling does not blur it.</summary>
    const float Oversampling = 1.4f;

    const float SizesAnOctave = 4;

    /// <summary>The turns that a spinning sprite is baked in: one step moves a point 20 pixels from its pivot by half a pixel.</summary>
    const int Poses = 256;

    /// <summary>Measured on the CPU: resampling this many pixels takes as long as filling one point of an outline.</summary>
    const float PixelsWorthAPoint = 12;

    readonly Dictionary<Key, Entry> entries = new(MostEntries);
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPixmap scratch = new();
    int pixels;
    int lastSweep;

    /// <summary>
    /// While set, answers only what is baked already, and neither counts a use nor bakes: the frame is being drawn a
    /// second time, over the parts that changed, and its first time through decided every bitmap.
    /// </summary>
    public bool OnlyLooks { get; set; }

    /// <summary>Answers the bitmap and the pixel of its upper left corner, or none while the sprite should be drawn directly.</summary>
    /// <param name="isPose">A turn that recurs, such as one of <see cref="Poses"/>: it need not last to be baked.</param>
    public SKImage? Find(Sprite sprite, Matrix3x2 toDevice, Color tint, out Vector2 corner, bool isPose = false) =>
        Find(sprite, toDevice, tint, out corner, out _, out _, isPose);

    /// <inheritdoc cref="Find(Sprite, Matrix3x2, Color, out Vector2, bool)"/>
    /// <param name="rows">The same bitmap in bands, which draw faster, if it is worth cutting.</param>
    /// <param name="covered">The same small bitmap's covered rows, to be blended into the target's pixels.</param>
    public SKImage? Find(
        Sprite sprite,
        Matrix3x2 toDevice,
        Color tint,
        out Vector2 corner,
        out BakedRows? rows,
        out CoveredRows? covered,
        bool isPose = false
    )
    {
        rows = null;
        covered = null;
        var shape = toDevice with { Translation = default };
        var bounds = sprite.Bounds.Transformed(shape);
        // A pose is one of hundreds already, and the turning hides a step of a pixel.
        int steps = isPose || MathF.Max(bounds.Width, bounds.Height) > LargeSide ? 1 : SubpixelSteps;
        var place = Vector2.Round(toDevice.Translation * steps) / steps;
        corner = Floor(place);
        shape.Translation = place - corner;

        var key = new Key(sprite, Quantize(shape), (tint with { A = 1 }).ToSkia());
        if (OnlyLooks)
        {
            if (!entries.TryGetValue(key, out var kept))
                return null;
            (corner, rows, covered) = (corner + kept.Offset, kept.Rows, kept.Covered);
            return kept.Image;
        }
        Sweep();
        if (entries.Count >= MostEntries && !entries.ContainsKey(key))
            return null;
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        entry.IsPose = isPose;
        if (
            CountUse(ref entry, IsTurned(shape) && !isPose, isPose)
            && entry.Image is null
            && pixels + bounds.Width * bounds.Height < MostPixels
        )
            Bake(ref entry, sprite, shape, tint with { A = 1 });
        corner += entry.Offset;
        rows = entry.Rows;
        covered = entry.Covered;
        return entry.Image;
    }

    /// <summary>
    /// For an intricate sprite that keeps turning, and so has no bitmap of its own: an upright one, and the way from its
    /// pixels to the target's. Resampling that is faster than filling the outlines anew.
    /// </summary>
    /// <param name="pose">For a baked pose, which lies on a whole pixel, its covered rows.</param>
    public SKImage? FindUpright(
        Sprite sprite,
        Matrix3x2 toDevice,
        Color tint,
        out Matrix3x2 placement,
        out CoveredRows? pose
    )
    {
        placement = default;
        pose = null;
        float scale = MathF.Max(
            new Vector2(toDevice.M11, toDevice.M12).Length(),
            new Vector2(toDevice.M21, toDevice.M22).Length()
        );
        float area = sprite.Bounds.Width * sprite.Bounds.Height * scale * scale;
        if (!IsTurned(toDevice) || area >= sprite.OutlinePoints * PixelsWorthAPoint)
            return null;

        // A spinning sprite comes back to the same poses, and one that has been seen before is copied as it is.
        // Resampling costs several times as much as copying.
        if (
            IsSpun(toDevice)
            && Find(sprite, Posed(toDevice), tint, out var posed, out _, out pose, isPose: true) is { } posedImage
        )
        {
            placement = Matrix3x2.CreateTranslation(posed);
            return posedImage;
        }

        scale = float.Exp2(MathF.Ceiling(MathF.Log2(scale * Oversampling) * SizesAnOctave) / SizesAnOctave);
        var image = Find(sprite, Matrix3x2.CreateScale(scale, -scale), tint, out var corner);
        placement = Matrix3x2.CreateTranslation(corner) * Matrix3x2.CreateScale(1 / scale, -1 / scale) * toDevice;
        return image;
    }

    /// <summary>
    /// Whether it is only turned and scaled alike in both directions, as a spinning blade is. What is also squashed, as
    /// the parts of an animal are, seldom comes back to the same pose.
    /// </summary>
    static bool IsSpun(in Matrix3x2 matrix)
    {
        const float Tolerance = 1 / MatrixPrecision;
        var (across, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        return MathF.Abs(across.Length() - up.Length()) < Tolerance
            && MathF.Abs(Vector2.Dot(across, up)) < Tolerance * across.Length();
    }

    /// <summary>The same placement, turned to the nearest of the poses.</summary>
    static Matrix3x2 Posed(in Matrix3x2 toDevice)
    {
        const float Step = MathF.Tau / Poses;
        float angle = MathF.Atan2(toDevice.M12, toDevice.M11);
        var posed =
            (toDevice with { Translation = default })
            * Matrix3x2.CreateRotation(MathF.Round(angle / Step) * Step - angle);
        posed.Translation = toDevice.Translation;
        return posed;
    }

    static bool IsTurned(in Matrix3x2 matrix) =>
        MathF.Min(MathF.Abs(matrix.M11), MathF.Abs(matrix.M12)) * MatrixPrecision > 1;

    /// <returns>Whether the pose is worth a bitmap. A turn has to last: spinning things pass through the same ones by chance.</returns>
    static bool CountUse(ref Entry entry, bool isTurned, bool isPose)
    {
        int framesSinceUse = Time.Frame - entry.LastFrame;
        entry.LastFrame = Time.Frame;
        if (!isTurned)
            return ++entry.Uses >= (isPose ? UsesBeforeBakingAPose : UsesBeforeBaking);
        entry.Uses = framesSinceUse > 1 ? 1 : entry.Uses + framesSinceUse;
        return entry.Uses >= FramesAtRestBeforeBaking;
    }

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    static (int, int, int, int, int, int) Quantize(Matrix3x2 matrix)
    {
        return (
            Step(matrix.M11),
            Step(matrix.M12),
            Step(matrix.M21),
            Step(matrix.M22),
            Step(matrix.M31),
            Step(matrix.M32)
        );

        static int Step(float value) => Maths.RoundToInt(value * MatrixPrecision);
    }

    void Bake(ref Entry entry, Sprite sprite, Matrix3x2 shape, Color tint)
    {
        var bounds = sprite.Bounds.Transformed(shape).Grown(1);
        entry.Offset = Floor(bounds.Min);
        var size = Floor(bounds.Max) + Vector2.One - entry.Offset;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        if (surface is null)
            return;
        shape.Translation -= entry.Offset;
        surface.Canvas.SetMatrix(Painter.ToSkia(shape));
        sprite.Draw(surface.Canvas, paint, tint);
        entry.Image = surface.Snapshot();
        entry.Rows = BakedRows.Cut(entry.Image);
        entry.Covered = entry.Rows is null ? CoveredRows.Of(entry.Image, scratch) : null;
        pixels += entry.Image.Width * entry.Image.Height;
    }

    void Sweep()
    {
        const int FramesBetweenSweeps = 10;
        if (Time.Frame - lastSweep < FramesBetweenSweeps)
            return;
        lastSweep = Time.Frame;
        foreach (var (key, entry) in entries)
        {
            int kept =
                entry.Image is null ? FramesBetweenSweeps
                : entry.IsPose ? FramesPoseKeptUnused
                : FramesKeptUnused;
            if (Time.Frame - entry.LastFrame < kept)
                continue;
            pixels -= entry.Image is { } image ? image.Width * image.Height : 0;
            entry.Rows?.Dispose();
            entry.Image?.Dispose();
            entries.Remove(key);
        }
    }

    readonly record struct Key(Sprite Sprite, (int, int, int, int, int, int) Matrix, SKColor Tint);

    record struct Entry(
        SKImage? Image,
        BakedRows? Rows,
        CoveredRows? Covered,
        Vector2 Offset,
        int Uses,
        int LastFrame,
        bool IsPose
    );
}
