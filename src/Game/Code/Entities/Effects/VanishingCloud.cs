namespace BrambleGlade.Entities;

/// <summary>A cloud that turns, grows and fades away.</summary>
public sealed class VanishingCloud(SpriteRenderer spriteRenderer) : Component
{
    const float Duration = 0.3f;
    const float Growth = 1.1f;
    const float TurnDegrees = 30;

    /// <summary>Scale the spawned object for a larger or smaller cloud.</summary>
    public static readonly Template<VanishingCloud> Template = new(
        "VanishingCloud",
        root =>
            root.Add(
                new VanishingCloud(root.Add(new SpriteRenderer("Entities/Effects/cloud") { Order = SmokePuff.Order }))
            )
    );

    protected override void OnEnable()
    {
        Object.Angle = Rng.Range(0, 360);
        Tweens.Rotate(Object, TurnDegrees, Duration).Relative();
        Tweens.Fade(spriteRenderer, 0, Duration).Then(Object.Destroy);
    }

    // By now whoever spawned the cloud has given it its size.
    protected override void Start() => Tweens.Scale(Object, Object.Scale * Growth, Duration);
}
