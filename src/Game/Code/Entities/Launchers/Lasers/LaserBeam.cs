using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The beam from a barrel's muzzle to the first obstacle: a thin line while it warms up, deadly while it fires.</summary>
public sealed class LaserBeam : Renderer
{
    const float maxLength = 30;
    const float maxWidth = 0.75f;
    const float minSize = 0.1f;
    const float Widening = 4;

    /// <summary>From the laser's centre to the muzzle, where this object stands.</summary>
    const float Muzzle = 0.5f;

    /// <summary>The share of the width that burns, and that is drawn white.</summary>
    const float HurtShare = 0.6f,
        CoreShare = 0.4f;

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
        shownWidth = beamWidth + (beamWidth + fluctuation < maxWidth ? 0 : fluctuation);
        FitTrigger();
    }

    protected override void OnAttach()
    {
        (Object.LocalPosition, Order) = (new(0, Muzzle), DrawOrder.Hazards);
        boxCollider = Object.AsTrigger(new BoxCollider { Enabled = false });
        Object.Add(new BeamHurtPlayer());
    }

    protected override void Draw(Painter painter)
    {
        if (shownWidth <= 0)
            return;
        DrawBand(painter, shownWidth, Color);
        if (boxCollider.Enabled)
            DrawBand(painter, shownWidth * CoreShare, Color.White);
    }

    void DrawBand(Painter painter, float width, Color color)
    {
        painter.FillRect(new(-width * 0.4f, 0, width * 0.8f, distance), color);
        painter.FillCircle(Vector2.Zero, width / 2, color);
        painter.FillCircle(new(0, distance), width / 2, color);
    }

    /// <summary>The flicker is only for show.</summary>
    void FitTrigger() =>
        (boxCollider.Size, boxCollider.Offset) = (
            new(MathF.Max(minSize, beamWidth) * HurtShare, distance),
            new(0, distance / 2)
        );
}
