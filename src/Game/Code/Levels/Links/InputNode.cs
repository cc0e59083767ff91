namespace BrambleGlade.Levels;

/// <summary>
/// A logic input. Power is not stored: the input is powered in a frame in which every one of its links has reported
/// and at least one of them brought power.
/// </summary>
public sealed class InputNode() : Node(Wiring.Logic, NodeType.Input)
{
    int lastFrameOfPower;
    int countedFrame;
    int linkUpdateCount;
    int poweredLinksThisFrame;

    /// <summary>On every report from the frame's first powered one on, with the powered reports so far.</summary>
    public Signal<int> On_StartedEvaluating { get; } = new();

    /// <summary>When the frame's last report is in, with the number of powered ones.</summary>
    public Signal<int> On_DoneEvaluating { get; } = new();

    /// <summary>Holds only after the frame's updates.</summary>
    public bool IsPowered() => lastFrameOfPower == Time.Frame;

    public bool HasConnections() => links.Count > 0;

    /// <summary>One link's report for this frame.</summary>
    public void Power(bool emit)
    {
        if (countedFrame != Time.Frame)
            (countedFrame, linkUpdateCount, poweredLinksThisFrame) = (Time.Frame, 0, 0);
        linkUpdateCount++;
        if (emit)
            poweredLinksThisFrame++;
        if (poweredLinksThisFrame > 0)
            On_StartedEvaluating.Raise(poweredLinksThisFrame);
        if (linkUpdateCount != links.Count)
            return;
        if (poweredLinksThisFrame > 0)
            lastFrameOfPower = Time.Frame;
        On_DoneEvaluating.Raise(poweredLinksThisFrame);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(PlayMode.On_LevelReset, _ => lastFrameOfPower = 0);
    }
}
