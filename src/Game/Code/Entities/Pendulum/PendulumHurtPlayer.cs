namespace BrambleGlade.Entities;

/// <summary>On the blade's trigger.</summary>
public sealed class PendulumHurtPlayer : Hazard
{
    protected override AudioEntry Sound => SFX.instance.level.slice.slice;
}
