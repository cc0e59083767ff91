using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Passes power on as soon as any link brings it, which lets it sit in a loop of gates.</summary>
public sealed class ORGate : LogicGate
{
    int lastFrameOfEmission;

    public bool HasEmittedThisFrame() => lastFrameOfEmission == Time.Frame;

    protected override bool Rule(int powered, int links) => powered > 0;

    protected override void EvaluateConnections(int poweredLinksThisFrame)
    {
        if (HasEmittedThisFrame())
            return;
        if (poweredLinksThisFrame > 0)
            lastFrameOfEmission = Time.Frame;
        base.EvaluateConnections(poweredLinksThisFrame);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(inputNode.On_StartedEvaluating, EvaluateConnections);
    }
}
