namespace BrambleGlade.Levels;

/// <summary>A logic output. Its entity reports through it once in every step of play.</summary>
public sealed class OutputNode() : SourceNode(Wiring.Logic)
{
    /// <summary>What gates emit while a report is being passed on. It waits here, so no chain is too long for the stack.</summary>
    static readonly Queue<(OutputNode Source, bool Emit)> pending = [];

    static bool isPassingOn;

    bool waitingLogicEvent;
    int lastStepOfPulse;

    /// <summary>Reports to every link. All gates behind it have settled when the outermost call returns.</summary>
    public void EmitPower(bool emit)
    {
        pending.Enqueue((this, emit));
        if (isPassingOn)
            return;
        isPassingOn = true;
        while (pending.TryDequeue(out var report))
            foreach (var link in report.Source.links)
                ((InputNode)link.nodeB!).Power(report.Emit);
        isPassingOn = false;
    }

    /// <summary>Asks for one step of power from the next <see cref="EmitPulse"/>. A reset drops it.</summary>
    public void Pulse() => waitingLogicEvent = true;

    /// <summary>A pulse source's report. However many cells of the entity call it, it reports once in a step.</summary>
    /// <returns>Whether a pulse went out.</returns>
    public bool EmitPulse()
    {
        if (lastStepOfPulse == Time.StepNumber)
            return false;
        bool due = waitingLogicEvent;
        (lastStepOfPulse, waitingLogicEvent) = (Time.StepNumber, false);
        EmitPower(due);
        return due;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(PlayMode.On_EnterPlayMode, DropPulse);
        Listen(PlayMode.On_ExitPlayMode, DropPulse);
        Listen(PlayMode.On_LevelReset, DropPulse);
    }

    void DropPulse() => waitingLogicEvent = false;
}
