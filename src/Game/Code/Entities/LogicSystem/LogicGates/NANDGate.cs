namespace BrambleGlade.Entities;

/// <summary>Powered unless all of its links are.</summary>
public sealed class NANDGate : LogicGate
{
    protected override bool Rule(int powered, int links) => powered < links;
}
