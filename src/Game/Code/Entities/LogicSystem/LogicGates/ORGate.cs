using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Passes power on as soon as any link brings it, which lets it sit in a loop of gates.</summary>
public sealed class ORGate : LogicGate
{
    int lastStepOfEmission;

    public bool HasEmittedThisStep() => lastStepOfEmission == Time.StepNumber;

    protected override bool Rule(int powered, int links) => powered > 0;

    protected override void EvaluateConnections(int poweredLinksThisStep)
    {
        if (HasEmittedThisStep())
            return;
        if (poweredLinksThisStep > 0)
            lastStepOfEmission = Time.StepNumber;
        base.EvaluateConnections(poweredLinksThisStep);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(inputNode.On_StartedEvaluating, EvaluateConnections);
    }
}
