/*
 * Smashes once until the next Reset: a head hit or a call of Break turns off the collider and the
 * container, then adds a child whose BrokenBlock throws the pieces. The collider's Enabled doubles
 * as the mark that the block is still whole.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Bricks that the player's head or a bullet smashes.</summary>
public sealed class BreakableBlock(BlockLook look, Collider boxCollider2D) : Block(look), IBreakable, IHeadSmashable
{
    const float PuffScale = 1.4f;

    BrokenBlock? broken;

    public void OnHeadSmashed(Character character)
    {
        // Without this the player would go on rising through the cell that Break is about to open.
        character.controller.StopRising();
        Break();
    }

    public void Break()
    {
        if (!boxCollider2D.Enabled)
            return;
        boxCollider2D.Enabled = container.Active = false;
        SmokePuff.At(Object.Position, PuffScale);
        Audio.Play(SFX.instance.level.breakableBlock.smash.randomClip, Channel.Game)?.VaryPitch();
        broken = Object.AddChild("Broken").Add(new BrokenBlock());
    }

    protected override void Reset()
    {
        boxCollider2D.Enabled = container.Active = true;
        // Takes away pieces that are still in flight; broken is null if nothing was smashed.
        broken?.Object.DestroyNow();
        broken = null;
    }
}
