namespace BrambleGlade.Entities;

/// <summary>Powered when all of its links are.</summary>
public sealed class ANDGate : LogicGate
{
    protected override bool Rule(int powered, int links) => powered == links;
}
