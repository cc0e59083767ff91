namespace BrambleGlade.Entities;

/// <summary>On the trigger of a firing beam.</summary>
public sealed class BeamHurtPlayer : Hazard
{
    protected override AudioEntry Sound => SFX.instance.level.fire.burn;
}
