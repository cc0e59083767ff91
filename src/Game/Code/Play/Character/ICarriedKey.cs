namespace BrambleGlade.Play;

/// <summary>A key that trails the character until a lock uses it up.</summary>
public interface ICarriedKey
{
    SceneObject Object { get; }

    /// <summary>Uses the key up. Those behind it move up by themselves.</summary>
    void Unlock();
}
