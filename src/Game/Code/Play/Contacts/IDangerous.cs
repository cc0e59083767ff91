namespace BrambleGlade.Play;

/// <summary>Kills the player by any touch that is neither a stomp nor a head hit.</summary>
public interface IDangerous;
