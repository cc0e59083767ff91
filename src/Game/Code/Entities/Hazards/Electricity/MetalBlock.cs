using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A block that sparks, and kills on touch, while it has steady power.</summary>
public sealed class MetalBlock(SpriteRenderer electicityBack, SpriteRenderer electicityFront) : Play.EntityBehaviour
{
    static readonly Sprite[] electicitySprites =
    [
        Parts.Art("MetalBlock/spark-1"),
        Parts.Art("MetalBlock/spark-2"),
        Parts.Art("MetalBlock/spark-3"),
    ];
    static readonly Color[] electicityBackColor = [Theme.Blue, Theme.Teal];
    static readonly Color[] electicityFrontColor = [Color.White, Color.Hex(0xFFF3A6)];

    int index;

    /// <summary>Not before the run has started: the player may be waiting on it.</summary>
    public bool IsDeadly => IsPowered() && controller is not null;

    public bool IsPowered() => Power.IsSteady;

    protected override void Awake() => Reset();

    /// <summary>The sparks only show: they change every other frame, while the power kills on the step clock.</summary>
    protected override void Show(float gameSeconds)
    {
        ShowSparks(IsPowered());
        if (!IsPowered() || Time.Frame % 2 != 0)
            return;
        var (back, front) = (electicityBack.Object, electicityFront.Object);
        index = (index + 1) % 5;
        back.Angle = front.Angle = index * 90;
        // In steps, so that the sparks' few shapes stay among the baked sprites.
        back.Scale = front.Scale = new Vector2(Rng.Range(0, 3), Rng.Range(0, 3)) * 0.2f + Vector2.One;
        back.LocalPosition = Maths.Heading(Rng.Range(0f, 360)) * 0.075f;
        electicityBack.Sprite = electicityFront.Sprite = Rng.Pick(electicitySprites);
        (electicityBack.Color, electicityFront.Color) = (Rng.Pick(electicityBackColor), Rng.Pick(electicityFrontColor));
    }

    protected override void Reset() => ShowSparks(false);

    void ShowSparks(bool shown) => electicityBack.Enabled = electicityFront.Enabled = shown;
}
