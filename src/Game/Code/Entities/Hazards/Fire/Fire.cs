/*
 * Builds a flame as a child object with a round trigger and a sprite, which flickers by being
 * mirrored on a clock.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>A flickering flame that burns.</summary>
public sealed class Fire : Hazard
{
    const float Radius = 0.27f;
    const float FlickersASecond = 7;

    SpriteRenderer spriteRenderer = null!;

    protected override AudioEntry Sound => SFX.instance.level.fire.burn;

    public static Fire Spawn(
        SceneObject parent,
        Vector2 localPosition = default,
        string art = "Fire/flame",
        int order = DrawOrder.Hazards
    )
    {
        var flame = parent.AddChild("Fire", localPosition);
        flame.AsTrigger(new CircleCollider { Radius = Radius });
        return flame.Add(new Fire { spriteRenderer = flame.AddArt(art, order, new(0, 0.1f)) });
    }

    protected override void Update()
    {
        // Even counts mirror the sprite, odd ones do not: 0.1 s gives 0.7, cut to 0, and 0.2 s
        // gives 1.4, cut to 1.
        if (!SuspensionManager.IsSuspended())
            spriteRenderer.FlipX = (int)(Time.Elapsed * FlickersASecond) % 2 == 0;
    }
}
