namespace BrambleGlade.Levels;

/// <summary>
/// A logic input. Power is not stored: the input is powered in a step in which every one of its links has reported
/// and at least one of them brought power.
/// </summary>
public sealed class InputNode() : Node(Wiring.Logic, NodeType.Input)
{
    int lastStepOfPower;
    int countedStep;
    int linkUpdateCount;
    int poweredLinksThisStep;

    /// <summary>On every report from the step's first powered one on, with the powered reports so far.</summary>
    public Signal<int> On_StartedEvaluating { get; } = new();

    /// <summary>When the step's last report is in, with the number of powered ones.</summary>
    public Signal<int> On_DoneEvaluating { get; } = new();

    /// <summary>Holds only after the step's sources have reported, until the next step.</summary>
    public bool IsPowered() => lastStepOfPower == Time.StepNumber;

    public bool HasConnections() => links.Count > 0;

    /// <summary>One link's report for this step.</summary>
    public void Power(bool emit)
    {
        if (countedStep != Time.StepNumber)
            (countedStep, linkUpdateCount, poweredLinksThisStep) = (Time.StepNumber, 0, 0);
        linkUpdateCount++;
        if (emit)
            poweredLinksThisStep++;
        if (poweredLinksThisStep > 0)
            On_StartedEvaluating.Raise(poweredLinksThisStep);
        if (linkUpdateCount != links.Count)
            return;
        if (poweredLinksThisStep > 0)
            lastStepOfPower = Time.StepNumber;
        On_DoneEvaluating.Raise(poweredLinksThisStep);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(PlayMode.On_LevelReset, _ => lastStepOfPower = 0);
    }
}
