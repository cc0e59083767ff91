/*
 * Throws one shard from each corner as soon as the component wakes, with a jump tween and a
 * rotation that run for the same time. Each shard destroys itself at the end of its jump, while
 * the object that holds them stays until BreakableBlock resets.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The four pieces of a smashed block, which fly off as soon as they exist.</summary>
public sealed class BrokenBlock : Play.EntityBehaviour
{
    const float jumpHeight = 3;
    const float animationDuration = 0.3f;

    static readonly Vector2[] corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    protected override void Awake() => PlayAnimation();

    void PlayAnimation()
    {
        foreach (var corner in corners)
        {
            var piece = Object.AddArt("Block/shard", DrawOrder.Effects, corner / 4);
            piece.Color = LevelBuilder.instance.Shades.Face;
            // The corner's sign keeps a shard on its own side. The top right one lands 1 to 4 to
            // the right and 2 to 4 below, a bottom one 3 to 5 below.
            var end = new Vector2(corner.X * Rng.Range(1f, 4), Rng.Range(-2f, 0) - (corner.Y > 0 ? 2 : 3));
            Tweens
                .Jump(piece.Object, Object.Position + end, jumpHeight + Rng.Range(-2f, 2), 1, animationDuration)
                .Then(piece.Object.Destroy);
            Tweens.Rotate(piece.Object, corner.X * 45, animationDuration);
        }
    }
}
