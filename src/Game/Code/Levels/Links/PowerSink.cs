namespace BrambleGlade.Levels;

/// <summary>How a mechanism reads its logic input, once after every frame of play.</summary>
public sealed class PowerSink(InputNode? input)
{
    /// <summary>The powered frames in a row.</summary>
    public int framesOfPower { get; private set; }

    public bool IsWired => input?.HasConnections() == true;

    public bool isPowered => framesOfPower > 0;

    /// <summary>For an edge sink: the power came on in this frame.</summary>
    public bool Rose => framesOfPower == 1;

    /// <summary>Powered for a second frame, which a pulse never is.</summary>
    public bool IsSteady => framesOfPower > 1;

    /// <summary>For a continuous sink: it runs while it has no links, or steady power.</summary>
    public bool Runs => !IsWired || IsSteady;

    public void Read() => framesOfPower = input?.IsPowered() == true ? framesOfPower + 1 : 0;

    /// <summary>Counts power that is there in the next frame as steady, for a mechanism that starts out powered.</summary>
    public void AssumeSteady() => framesOfPower = 2;

    public void Reset() => framesOfPower = 0;
}
