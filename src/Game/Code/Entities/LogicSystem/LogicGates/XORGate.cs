namespace BrambleGlade.Entities;

/// <summary>Powered when some of its links are, but not all.</summary>
public sealed class XORGate : LogicGate
{
    protected override bool Rule(int powered, int links) => powered > 0 && powered < links;
}
