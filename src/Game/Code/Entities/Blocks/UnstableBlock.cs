/*
 * Goes through three states held in two flags: at rest, shaking (isTriggered) and falling
 * (isFalling as well). A grounded player's contact calls Fall, which starts a countdown;
 * FixedUpdate runs it down and calls Drop, while Show only moves the container to match the state.
 * Reset leads back to rest from any of them.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A ledge that shakes once the player stands on it, and then drops.</summary>
public sealed class UnstableBlock(BlockLook look, Collider edgeCollider) : Block(look)
{
    const float speed = 10;
    const float ShakeReach = 0.2f;
    const float FadeSeconds = 0.3f;

    bool isTriggered;
    bool isFalling;
    StepCountdown drop;

    protected override LayerMask HearsLayers => LayerMask.Of(Layers.Player);

    public void Fall()
    {
        isTriggered = true;
        // The delay shrinks as the game speeds up: at a GameSpeed of 2 it is 0.5.
        drop.Start(1 / GameSpeed.Value);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (
            GameMaster.isPlaying
            && !isTriggered
            && contact.Other.Object.Get<FSM_CharacterController>() is { IsGrounded: true }
        )
            Fall();
    }

    /// <summary>It drops in a step, as the player moves.</summary>
    protected override void FixedUpdate()
    {
        // Ticks is tested first, so the countdown stands still while it is false.
        if (Ticks && drop.Step())
            Drop();
    }

    protected override void Show(float gameSeconds)
    {
        // The fade that Drop starts also ends the fall, once the alpha reaches 0.
        if (isFalling && picture.Alpha > 0)
            container.LocalPosition -= new Vector2(0, speed * gameSeconds);
        else if (isTriggered && !isFalling)
            container.LocalPosition =
                new Vector2(MathF.Sin(Time.Elapsed * 31), MathF.Sin(Time.Elapsed * 23) / 2) * ShakeReach;
    }

    protected override void Reset()
    {
        // Comes before the alpha is set back to 1, or a fade still running would lower it again.
        Tweens.Kill();
        drop.Stop();
        (isTriggered, isFalling, container.LocalPosition, picture.Alpha) = (false, false, Vector2.Zero, 1);
        edgeCollider.Enabled = GameMaster.isPlaying;
    }

    void Drop()
    {
        (edgeCollider.Enabled, isFalling) = (false, true);
        Tweens.Fade(picture, 0, FadeSeconds);
    }
}
