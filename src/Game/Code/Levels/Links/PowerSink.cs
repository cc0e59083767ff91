namespace BrambleGlade.Levels;

/// <summary>How a mechanism reads its logic input, once in every step of play, after the step's sources.</summary>
public sealed class PowerSink(InputNode? input)
{
    /// <summary>The powered steps in a row.</summary>
    public int stepsOfPower { get; private set; }

    public bool IsWired => input?.HasConnections() == true;

    public bool isPowered => stepsOfPower > 0;

    /// <summary>For an edge sink: the power came on in this step.</summary>
    public bool Rose => stepsOfPower == 1;

    /// <summary>Powered for a second step, which a pulse never is.</summary>
    public bool IsSteady => stepsOfPower > 1;

    /// <summary>For a continuous sink: it runs while it has no links, or steady power.</summary>
    public bool Runs => !IsWired || IsSteady;

    public void Read() => stepsOfPower = input?.IsPowered() == true ? stepsOfPower + 1 : 0;

    /// <summary>Counts power that is there at the next read as steady, for a mechanism that starts out powered.</summary>
    public void AssumeSteady() => stepsOfPower = 2;

    public void Reset() => stepsOfPower = 0;
}
