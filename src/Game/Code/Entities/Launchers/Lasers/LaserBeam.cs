using System.Numerics;
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The beam from a barrel's muzzle to the first obstacle: a thin line while it warms up, deadly while it fires.</summary>
public sealed class LaserBeam : Renderer
{
    const float maxLength = 30;
    const float maxWidth = 0.75f;
    const float minSize = 0.1f;
    const float Widening = 4;

    /// <summary>The widths in a unit that it is shown in: finer than a pixel, and few enough that its ends are kept.</summary>
    const float WidthSteps = 64;

    /// <summary>From the laser's centre to the muzzle, where this object stands.</summary>
    const float Muzzle = 0.5f;

    /// <summary>The share of the width that burns, and that is drawn white.</summary>
    const float HurtShare = 0.6f,
        CoreShare = 0.4f;

    /// <summary>A round end as wide as the beam, and the core's within it.</summary>
    static readonly Sprite end = new DotSprite(),
        coreEnd = new DotSprite(CoreShare);

    /// <summary>The ends of a burning beam by its colour, of which there are as few as the steps that its colour is shown in.</summary>
    static readonly Dictionary<Color, Sprite> burningEnds = [];

    static readonly LayerMask whatIsObstacle = LayerMask.Of(Layers.Default, Layers.Slope);

    /// <summary>Every live beam, and those of them that burn upright, found once a frame, sorted by the line they lie on.</summary>
    static readonly List<LaserBeam> live = [],
        burning = [];

    static int sortedInFrame = -1;
    static long made;

    /// <summary>
    /// Off, every band is filled, covered or not, and each beam of a stack is drawn, which a test compares with the
    /// picture that leaves them out.
    /// </summary>
    public static bool LeavesOutCovered { get; set; } = true;

    /// <summary>Among beams, which all have one order, the drawing order is the order in which they were made.</summary>
    readonly long serial = made++;

    BoxCollider boxCollider = null!;
    float beamWidth;
    float shownWidth;

    /// <summary>A burning beam drawn after this one whose band holds the whole of this one's band, as a column of lasers makes.</summary>
    LaserBeam? coveredBy;

    public float distance { get; private set; }

    public void AdjustLength(Vector2 direction)
    {
        var hit = Physics.Raycast(Object.Parent!.Position, direction, maxLength, whatIsObstacle);
        distance = MathF.Max(0, hit?.Distance - Muzzle ?? maxLength);
        FitTrigger();
    }

    public void Prepare(Vector2 direction)
    {
        beamWidth = shownWidth = 0;
        AdjustLength(direction);
    }

    /// <summary>Gone at once, without fading.</summary>
    public void Clear()
    {
        beamWidth = shownWidth = 0;
        FitTrigger();
    }

    public void Fire() => boxCollider.Enabled = true;

    public void Stop() => boxCollider.Enabled = false;

    /// <param name="firingFor">The seconds since the beam came on; none while it is off.</param>
    public void UpdateWidth(float gameSeconds, bool isPreparing, float? firingFor)
    {
        if (firingFor is null && !isPreparing)
            beamWidth = MathF.Max(0, beamWidth - Widening * gameSeconds);
        else if (beamWidth < (isPreparing ? minSize : maxWidth))
            beamWidth += (isPreparing ? minSize : Widening) * gameSeconds;
        float fluctuation = MathF.Abs(MathF.Sin((firingFor ?? 0) * 16) * 0.2f);
        float shown = beamWidth + (beamWidth + fluctuation < maxWidth ? 0 : fluctuation);
        shownWidth = MathF.Round(shown * WidthSteps) / WidthSteps;
        FitTrigger();
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable()
    {
        live.Remove(this);
        coveredBy = null;
    }

    protected override void OnAttach()
    {
        (Object.LocalPosition, Order) = (new(0, Muzzle), DrawOrder.Hazards);
        boxCollider = Object.AsTrigger(new BoxCollider { Enabled = false });
        Object.Add(new BeamHurtPlayer());
    }

    /// <summary>
    /// The band in its colour, its round ends and, while it burns, its white core. The ends are drawn from kept pictures
    /// that a crowd of beams shares: filling the outline of a circle for every end cost more than all the rest of it.
    /// A band that a later one covers whole, opaque and upright, would be filled row by row for nothing: only its ends,
    /// which stand out of the other band's sides, are drawn.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        if (shownWidth <= 0)
            return;
        bool burns = boxCollider.Enabled;
        if (burns && sortedInFrame != Time.Frame)
            FindCovered();
        bool sharesEnd = false;
        bool hidden = burns && LeavesOutCovered && coveredBy is { } over && over.Covers(this, out sharesEnd);
        if (!hidden)
            painter.FillRect(Band(shownWidth), Color);
        // The core's ends go with the colour's: the core's band covers nothing of either but its own colour.
        var ends = burns ? BurningEnds(Color) : end;
        var tint = burns ? Color.White with { A = Color.A } : Color;
        DrawEnd(painter, Vector2.Zero, ends, tint);
        if (!sharesEnd)
            DrawEnd(painter, new(0, distance), ends, tint);
        if (burns && !hidden)
            painter.FillRect(Band(shownWidth * CoreShare), Color.White);
    }

    /// <summary>Two lasers on one cell burn as one beam: a burning beam is opaque, band, ends and core.</summary>
    protected override bool Repeats(Renderer previous) =>
        previous is LaserBeam other
        && boxCollider.Enabled
        && other.boxCollider.Enabled
        && Color.A >= 1
        && other.Color == Color
        && other.shownWidth == shownWidth
        && other.distance == distance
        && other.Object.ToWorld == Object.ToWorld;

    /// <summary>Two lasers on one cell warm up and fade as one beam, band and ends, once they share a colour.</summary>
    protected override bool Thickens(Renderer previous) =>
        LeavesOutCovered
        && previous is LaserBeam other
        && !boxCollider.Enabled
        && !other.boxCollider.Enabled
        && other.Color == Color
        && other.shownWidth == shownWidth
        && other.distance == distance
        && other.Object.ToWorld == Object.ToWorld;

    Rect Band(float width) => new(-width * 0.4f, 0, width * 0.8f, distance);

    /// <summary>
    /// Opaque and upright, its band is filled without smoothing, so one that covers another's leaves every pixel as
    /// the other would have: the bands of a column of lasers are filled once, not once for each laser in it.
    /// </summary>
    bool BurnsUpright =>
        boxCollider.Enabled && Color.A >= 1 && shownWidth > 0 && Object.ToWorld.M11 * Object.ToWorld.M12 == 0;

    /// <summary>Its direction, the line it lies on, and its width: beams that share these may cover each other.</summary>
    (float, float, float, float) Line
    {
        get
        {
            var place = Object.ToWorld;
            return (place.M21, place.M22, place.M21 * place.M32 - place.M22 * place.M31, shownWidth);
        }
    }

    /// <summary>Where its muzzle lies along its direction, in its own units.</summary>
    float MuzzleAlong
    {
        get
        {
            var place = Object.ToWorld;
            var along = new Vector2(place.M21, place.M22);
            return Vector2.Dot(place.Translation, along) / along.LengthSquared();
        }
    }

    /// <summary>Whether it is drawn later and its band holds the whole of the other's, which is not the same band.</summary>
    /// <param name="sharesEnd">Whether the two end at the same place in one colour: this one draws the same end over the other's.</param>
    bool Covers(LaserBeam other, out bool sharesEnd)
    {
        sharesEnd = false;
        if (!IsLive || serial <= other.serial || !BurnsUpright || Object.Layer != other.Object.Layer)
            return false;
        if (Line != other.Line)
            return false;
        float from = other.MuzzleAlong - MuzzleAlong;
        if (from < 0 || from + other.distance > distance || (from, other.distance) == (0, distance))
            return false;
        sharesEnd = from + other.distance == distance && other.Color == Color;
        return true;
    }

    /// <summary>For each burning beam, the last of those drawn after it that covers it, if any.</summary>
    static void FindCovered()
    {
        sortedInFrame = Time.Frame;
        burning.Clear();
        foreach (var beam in live)
        {
            beam.coveredBy = null;
            if (beam.BurnsUpright)
                burning.Add(beam);
        }
        burning.Sort(
            static (a, b) => a.Line.CompareTo(b.Line) is not 0 and var line ? line : a.serial.CompareTo(b.serial)
        );
        for (int first = 0, end; first < burning.Count; first = end)
        {
            var line = burning[first].Line;
            for (end = first + 1; end < burning.Count && burning[end].Line == line; end++) { }
            for (int i = first; i < end; i++)
            for (int j = end - 1; j > i && burning[i].coveredBy is null; j--)
                if (burning[j].Covers(burning[i], out _))
                    burning[i].coveredBy = burning[j];
        }
    }

    /// <summary>
    /// Upright whatever way the beam points, and placed to the whole pixel, so that every beam of a width and a colour
    /// shares the picture: a crowd that warms up in its many colours, or burns in the colour of the moment, bakes each
    /// of them once, and none again in the next round.
    /// </summary>
    void DrawEnd(Painter painter, Vector2 center, Sprite ends, Color tint)
    {
        var toDevice = painter.ToDevice;
        var at = Vector2.Transform(center, toDevice);
        float size = new Vector2(toDevice.M11, toDevice.M12).Length() * shownWidth;
        painter.ToDevice = new Matrix3x2(size, 0, 0, size, at.X, at.Y);
        painter.DrawSprite(ends, Matrix3x2.Identity, tint, isPose: true);
        painter.ToDevice = toDevice;
    }

    static Sprite BurningEnds(Color color)
    {
        color.A = 1;
        if (!burningEnds.TryGetValue(color, out var ends))
            burningEnds[color] = ends = new LayeredSprite((end, color), (coreEnd, Color.White));
        return ends;
    }

    /// <summary>The flicker is only for show.</summary>
    void FitTrigger() =>
        (boxCollider.Size, boxCollider.Offset) = (
            new(MathF.Max(minSize, beamWidth) * HurtShare, distance),
            new(0, distance / 2)
        );
}
