namespace BrambleGlade.Engine;

/// <summary>An object or a component: something that can be gone while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
