namespace BrambleGlade.Play;

/// <summary>The player's game-speed setting. It scales time, never a velocity, so every arc keeps its shape.</summary>
public static class GameSpeed
{
    public static float Value => SaveManager.currentSave.gameSpeed;

    /// <summary>The game seconds of one fixed step.</summary>
    public static float Step => Time.FixedDelta * Value;

    /// <summary>The pace of waits and scripted moves: 1 at the default speed.</summary>
    public static float Pace => Value + Properties.paceOffset;

    /// <summary>How long a wait lasts that takes <paramref name="seconds"/> at the default speed.</summary>
    public static float Scaled(float seconds) => seconds / Pace;
}
