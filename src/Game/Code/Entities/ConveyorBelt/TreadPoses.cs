using Matrix3x2 = System.Numerics.Matrix3x2;

namespace BrambleGlade.Entities;

/// <summary>
/// The chain of segments round a belt and the wheels in its corners, in the steps in which they are shown. Once the
/// chain has moved on by two segments, a large and a small one, it looks as it did; so a cycle of a few such periods,
/// in which the wheels turn by whole thirds, holds every picture there is. Each pose is one sprite, kept as a bitmap and
/// shared by every belt of the same size and way round: a room full of belts costs a copy for each, not hundreds of
/// segments. A long side is cut into its ends and its middle, so that no pose is a bitmap as large as the belt.
/// </summary>
public sealed class TreadPoses
{
    const int SegmentsInTile = 4;
    const float ChainInset = 0.08f;
    const float WheelRadius = 0.34f;
    const float LargeSegment = 1.1f;

    /// <summary>About a pixel a step in a room that fills a phone's width.</summary>
    const int StepsInPeriod = 12;

    /// <summary>Enough to turn the wheels within a few hundredths of the speed at which the chain runs round them.</summary>
    const int MostPeriodsInCycle = 6;

    /// <summary>A third of a turn: the wheel's three arrows then look as before.</summary>
    const float WheelPeriod = MathF.Tau / 3;

    /// <summary>A side up to this long is not cut into pieces.</summary>
    const float LongestUncut = 4;

    static readonly Sprite segment = Sprite.Load("ConveyorBelt/segment");
    static readonly Sprite wheel = Sprite.Load("ConveyorBelt/wheel");

    /// <summary>Held by the belts that show them: those of a size that no belt has any longer are let go.</summary>
    static readonly Dictionary<(Vector2, Rotation), WeakReference<TreadPoses>> made = [];

    readonly Rotation rotation;
    readonly Rect area;
    readonly Perimeter chain;
    readonly int count;
    readonly int thirds;
    readonly Pieces pieces;
    readonly Sprite?[]?[] poses;

    TreadPoses(Vector2 size, Rotation rotation)
    {
        (this.rotation, area) = (rotation, Rect.Around(Vector2.Zero, size));
        chain = new Perimeter(area.Grown(-ChainInset));
        count = Maths.RoundToInt(SegmentsInTile * new Perimeter(area).Length);
        // Two segments, a large and a small one, make the pattern; an odd number of them only repeats after a lap.
        float period = count % 2 == 0 ? 2 * chain.Length / count : chain.Length;
        (int periods, thirds) = Cycle(period);
        Step = period / StepsInPeriod;
        CycleLength = periods * period;
        pieces = new Pieces(area);
        poses = new Sprite?[periods * StepsInPeriod][];
    }

    /// <summary>How far the chain moves in a step.</summary>
    public float Step { get; }

    /// <summary>How far the chain moves until it and the wheels look as they did.</summary>
    public float CycleLength { get; }

    public int Count => poses.Length;

    public static TreadPoses For(Vector2 size, Rotation rotation)
    {
        if (made.TryGetValue((size, rotation), out var known) && known.TryGetTarget(out var poses))
            return poses;
        made[(size, rotation)] = new(poses = new(size, rotation));
        return poses;
    }

    /// <summary>The nearest step to a distance along the chain.</summary>
    public int PoseAt(float travelled) => Maths.RoundToInt(Maths.Repeat(travelled, CycleLength) / Step) % Count;

    /// <summary>
    /// The pieces of a pose, each drawn at the belt's own place; none where a piece is empty. A pose is put together when
    /// it is first shown.
    /// </summary>
    public Sprite?[] this[int pose] => poses[pose] ??= Make(pose);

    Sprite?[] Make(int pose)
    {
        var turn =
            Matrix3x2.CreateRotation(-WheelPeriod * thirds * pose / Count) * Matrix3x2.CreateScale((int)rotation, 1);
        var layers = pieces.Empty();
        var hubs = area.Grown(-0.5f);
        var turning = new bool[layers.Length];
        for (int column = 0; column < (area.Width > 1 ? 2 : 1); column++)
        for (int row = 0; row < (area.Height > 1 ? 2 : 1); row++)
        {
            var hub = hubs.PointAt(new(column, row));
            turning[pieces.Of(hub)] = true;
            layers[pieces.Of(hub)].Add((wheel, turn with { Translation = hub }, Color.White));
        }
        for (int k = 0; k < count; k++)
        {
            var place = chain.PointAt((int)rotation * (pose * Step + chain.Length * k / count));
            bool isLarge = k % 2 == 0;
            var placement = Matrix3x2.CreateScale(isLarge ? LargeSegment : 1) with { Translation = place };
            layers[pieces.Of(place)].Add((segment, placement, isLarge ? Theme.Yellow : Theme.Cream));
        }
        // A piece of chain without a wheel looks the same again after a period: its bitmaps serve for the whole cycle.
        return
        [
            .. layers.Select(
                (piece, index) =>
                    piece.Count == 0 ? null
                    : pose >= StepsInPeriod && !turning[index] ? this[pose % StepsInPeriod][index]
                    : new LayeredSprite([.. piece])
            ),
        ];
    }

    /// <summary>
    /// The periods of the chain in a cycle, and the thirds of a turn that the wheels make in it: as few as keep the wheels
    /// near the speed of a wheel that the chain drives, which turns by its radius as the chain moves by as much.
    /// </summary>
    static (int Periods, int Thirds) Cycle(float period)
    {
        float thirdsInPeriod = period / WheelRadius / WheelPeriod;
        var best = (Periods: 1, Thirds: 1, Error: float.MaxValue);
        for (int periods = 1; periods <= MostPeriodsInCycle; periods++)
        {
            int thirds = Math.Max(1, Maths.RoundToInt(periods * thirdsInPeriod));
            float error = MathF.Abs(thirds / (periods * thirdsInPeriod) - 1);
            if (error < best.Error)
                best = (periods, thirds, error);
        }
        return (best.Periods, best.Thirds);
    }

    /// <summary>A belt in up to three columns and three rows: each end of a long side is a piece, and its middle another.</summary>
    readonly struct Pieces(Rect area)
    {
        readonly float[] columns = Cuts(area.Left, area.Right);
        readonly float[] rows = Cuts(area.Bottom, area.Top);

        public List<(Sprite, Matrix3x2, Color)>[] Empty() =>
            [
                .. Enumerable
                    .Range(0, (columns.Length + 1) * (rows.Length + 1))
                    .Select(_ => new List<(Sprite, Matrix3x2, Color)>()),
            ];

        /// <summary>Each point lies in one piece alone, so that nothing is drawn twice or left out where they meet.</summary>
        public int Of(Vector2 point) => Band(columns, point.X) + (columns.Length + 1) * Band(rows, point.Y);

        static float[] Cuts(float from, float to) => to - from > LongestUncut ? [from + 1, to - 1] : [];

        static int Band(float[] cuts, float at) => cuts.Count(cut => at >= cut);
    }
}
