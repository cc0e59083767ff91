namespace BrambleGlade.Play;

/// <summary>Reacts when the player jumps into it from below. It must end the player's rise or get out of the way.</summary>
public interface IHeadSmashable
{
    void OnHeadSmashed(Character character);
}
