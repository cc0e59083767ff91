using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>On the blade's trigger.</summary>
public sealed class PendulumHurtPlayer : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetInParent<Character>() is not { } character || character.IsDead())
            return;
        Audio.Play(SFX.instance.level.slice.slice, Channel.Game);
        character.Hurt();
    }
}
