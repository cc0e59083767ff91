using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A block of slime. The player sticks to it by its tag; this is only the wobble that answers.</summary>
public sealed class Slime(IReadOnlyList<SlimeBubble> bubbles) : Component, ISticky
{
    public void Bounce(SceneObject target)
    {
        foreach (var bubble in bubbles)
            bubble.Bounce(target);
    }
}
