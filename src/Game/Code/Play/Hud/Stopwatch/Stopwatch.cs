using System.Globalization;
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>Times a run: in each room from the first tap to the door, the goal or a death, without the pauses.</summary>
public sealed partial class Stopwatch(ClockFace textMesh) : Singleton<Stopwatch>, ISuspendable
{
    static readonly Color slowerThanRecord = Color.White.SetVibrance(0.75f);

    readonly Session[] sessions = new Session[GameMaster.Rooms];

    /// <summary>The campaign's best time; negative without one.</summary>
    double previousRecord = -1;

    /// <summary>The seconds of the run when its last stretch ended. It stays when play ends, for the publisher.</summary>
    public double total { get; private set; }

    ref Session CurrentSession => ref sessions[LevelBuilder.instance.GetCurrentRoomIndex()];

    /// <summary>Like "07:25": seconds and hundredths.</summary>
    public static string ToString(double total)
    {
        var (seconds, hundredths) = Highscore.Split(total);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds:D2}:{hundredths:D2}");
    }

    public double GetTotal() => total;

    public void ResetAll() => Array.Clear(sessions);

    public void Suspend(bool suspend) => CurrentSession.Suspend(suspend);

    protected override void OnEnable()
    {
        Listen(GameMaster.On_PlayerStartedRunning, Begin);
        Listen(GameMaster.On_EnterGoal, End);
        Listen(GameMaster.On_PlayerDied, End);
        Listen(GameMaster.On_LevelReset, () => CurrentSession = default);
        Listen(GameMaster.On_EnterPlayMode, () => textMesh.Object.Active = true);
        Listen(GameMaster.On_ExitPlayMode, Hide);
        Listen(SuspensionManager.On_SuspensionEvent, Suspend);
        Hide();
    }

    protected override void Update()
    {
        double shown = CalculateTotal();
        var (seconds, hundredths) = Highscore.Split(shown);
        textMesh.Show(
            seconds,
            hundredths,
            shown < previousRecord || previousRecord < 0 ? Color.White : slowerThanRecord
        );
    }

    void Begin()
    {
        CurrentSession.Begin();
        if (GameMaster.instance.CampaignProgress is { } best)
            previousRecord = best.GetHighscore().InSeconds;
    }

    void End()
    {
        CurrentSession.End();
        total = CalculateTotal();
    }

    void Hide()
    {
        ResetAll();
        textMesh.Object.Active = false;
    }

    double CalculateTotal()
    {
        double sum = 0;
        foreach (var session in sessions)
            sum += session.Elapsed;
        return Math.Round(sum * 100) / 100;
    }
}
