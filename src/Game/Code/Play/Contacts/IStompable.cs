namespace BrambleGlade.Play;

/// <summary>Reacts when the player comes down on it. It must send the player away or get out of the way.</summary>
public interface IStompable
{
    void OnStomped(Character character);
}
