using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>The deadly core of a spike ball.</summary>
/// <param name="body">The ball's solid box. It is off while a portal carries the ball, which then cannot be seen.</param>
public sealed class SpikeballHurtPlayer(Collider body) : Component
{
    public static void Hurt(Character character)
    {
        if (character.IsDead())
            return;
        Audio.Play(SFX.instance.level.spikeball.splat, Channel.Game);
        character.Hurt();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (body.Enabled && other.Object.Get<Character>() is { } character)
            Hurt(character);
    }
}
