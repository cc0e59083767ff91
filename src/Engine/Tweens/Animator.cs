namespace BrambleGlade.Engine;

/// <summary>Poses its objects in every frame, for the seconds that it has been playing.</summary>
public sealed class Animator(Action<float> pose) : Component
{
    static readonly Roster<Animator> live = new();

    float seconds;

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Sets the speed of every live animator.</summary>
    public static void SetAllSpeeds(float speed)
    {
        foreach (var animator in live)
            animator.Speed = speed;
    }

    protected override void LateUpdate() => pose(seconds += Time.Delta * Speed);

    internal override void OnLiveChanged() => live.Include(this, IsLive);
}
