using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Solid while its input lets it run. What is inside it when the power comes is crushed.</summary>
public sealed class SwitchBlock(BlockLook look, Collider boxCollider2D) : Block(look)
{
    protected override void LateTick(float gameSeconds)
    {
        UpdateBlock();
        if (!Power.Rose)
            return;
        EnclosedPlayer()?.Hurt();
        foreach (var enemy in Enclosed(Globals.gameConstants.whatIsEnemy).ToArray())
            enemy.Object.Get<Spikeball>()?.Die();
    }

    /// <summary>A block that is powered from the start is solid at once, and crushes nothing.</summary>
    protected override void Reset()
    {
        Power.AssumeSteady();
        (boxCollider2D.Enabled, picture.Alpha) = (false, 1);
    }

    void UpdateBlock() => (boxCollider2D.Enabled, picture.Alpha) = (Power.Runs, Power.Runs ? 1 : GhostAlpha);
}
