namespace BrambleGlade.Entities;

/// <summary>Powered when none of its links is: with several it is a NOR.</summary>
public sealed class NOTGate : LogicGate
{
    protected override bool Rule(int powered, int links) => powered == 0;
}
