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

    BoxCollider boxCollider = null!;
    float beamWidth;
    float shownWidth;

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

    protected override void OnAttach()
    {
        (Object.LocalPosition, Order) = (new(0, Muzzle), DrawOrder.Hazards);
        boxCollider = Object.AsTrigger(new BoxCollider { Enabled = false });
        Object.Add(new BeamHurtPlayer());
    }

    /// <summary>
    /// The band in its colour, its round ends and, while it burns, its white core. The ends are drawn from kept pictures
    /// that a crowd of beams shares: filling the outline of a circle for every end cost more than all the rest of it.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        if (shownWidth <= 0)
            return;
        bool burns = boxCollider.Enabled;
        painter.FillRect(Band(shownWidth), Color);
        // The core's ends go with the colour's: the core's band covers nothing of either but its own colour.
        var ends = burns ? BurningEnds(Color) : end;
        var tint = burns ? Color.White with { A = Color.A } : Color;
        DrawEnd(painter, Vector2.Zero, ends, tint);
        DrawEnd(painter, new(0, distance), ends, tint);
        if (burns)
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

    Rect Band(float width) => new(-width * 0.4f, 0, width * 0.8f, distance);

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
