namespace BrambleGlade.Entities;

/// <summary>The thin skin around a metal block.</summary>
public sealed class ElectricTrigger(MetalBlock parentBlock) : Hazard
{
    protected override AudioEntry Sound => SFX.instance.level.electric.zap;

    protected override bool IsArmed => parentBlock.IsDeadly;
}
