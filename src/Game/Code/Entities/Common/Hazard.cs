/*
 * Entering and staying in the trigger take the same path, which checks the game state, IsArmed and
 * the other's Character before Hurt plays the sound and hurts the character.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Sits on a trigger and kills the player who touches it, with a sound.</summary>
public abstract class Hazard : Component
{
    protected abstract AudioEntry Sound { get; }

    protected virtual bool IsArmed => true;

    protected virtual bool VariesPitch => false;

    protected override LayerMask HearsLayers => LayerMask.Of(Layers.Player);

    public void Hurt(Character character)
    {
        if (character.IsDead())
            return;
        var sound = Audio.Play(Sound, Channel.Game);
        if (VariesPitch)
            sound?.VaryPitch();
        character.Hurt();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Checked for as long as the touch lasts, so a hazard that arms while the player is inside
    /// still kills.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (GameMaster.isPlaying && IsArmed && other.Object.Get<Character>() is { } character)
            Hurt(character);
    }
}
