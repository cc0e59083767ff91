using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Turns the count of powered links into the output of the same step. Without links it says nothing.</summary>
public abstract class LogicGate : Play.EntityBehaviour
{
    /// <summary>The handle's choices. Their order is in players' files.</summary>
    public static readonly (string Name, Func<LogicGate> Make)[] Options =
    [
        ("AND", () => new ANDGate()),
        ("OR", () => new ORGate()),
        ("NOT", () => new NOTGate()),
        ("NAND", () => new NANDGate()),
        ("XOR", () => new XORGate()),
        ("XNOR", () => new XNORGate()),
    ];

    protected InputNode inputNode => entity.inputNode!;

    protected abstract bool Rule(int powered, int links);

    protected virtual void EvaluateConnections(int poweredLinksThisStep) =>
        Output.EmitPower(Rule(poweredLinksThisStep, inputNode.links.Count));

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(inputNode.On_DoneEvaluating, EvaluateConnections);
    }
}
