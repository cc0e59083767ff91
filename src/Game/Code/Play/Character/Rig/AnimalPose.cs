namespace BrambleGlade.Play;

/// <summary>What an <see cref="AnimalRig"/> can act out.</summary>
public enum AnimalPose
{
    Idle,
    Run,
    Jump,
    Fall,
    Flutter,

    /// <summary>With the wall at the animal's back.</summary>
    WallSlide,
    Stuck,
    Bubble,
    Dead,
    Cheer,
}
