namespace BrambleGlade.Entities;

/// <summary>On a saw's blade.</summary>
public sealed class SawHurtPlayer : Hazard
{
    protected override AudioEntry Sound => SFX.instance.level.saw.cut;
}
