namespace BrambleGlade.Play;

/// <summary>Answers when the player sticks to it, as slime wobbles.</summary>
public interface ISticky
{
    void Bounce(SceneObject target);
}
