namespace BrambleGlade.Engine;

/// <summary>Plays one of several named states. A state poses its objects for the seconds it has been playing.</summary>
public class Animator : Component
{
    static readonly Roster<Animator> live = new();

    readonly Dictionary<string, Action<float>> states = [];

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public string? State { get; private set; }

    public float StateTime { get; private set; }

    /// <summary>Sets the speed of every live animator.</summary>
    public static void SetAllSpeeds(float speed)
    {
        foreach (var animator in live)
            animator.Speed = speed;
    }

    /// <summary>The first state added is the one that plays at first.</summary>
    public Animator AddState(string name, Action<float> pose)
    {
        states[name] = pose;
        State ??= name;
        return this;
    }

    /// <summary>Changes to a state. The one that plays already goes on, unless it is to restart.</summary>
    public void Play(string name, bool restart = false)
    {
        if (restart || name != State)
            (State, StateTime) = (name, 0);
    }

    protected override void LateUpdate()
    {
        StateTime += Time.Delta * Speed;
        if (State is not null)
            states[State](StateTime);
    }

    internal override void OnLiveChanged() => live.Include(this, IsLive);
}
