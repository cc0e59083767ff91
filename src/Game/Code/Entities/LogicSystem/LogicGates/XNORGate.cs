namespace BrambleGlade.Entities;

/// <summary>Powered when all of its links agree.</summary>
public sealed class XNORGate : LogicGate
{
    protected override bool Rule(int powered, int links) => powered == 0 || powered == links;
}
