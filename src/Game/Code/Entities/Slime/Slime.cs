using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A block of slime. The player sticks to it by its tag; this is only the wobble that answers.</summary>
/// <param name="springing">Draw the blobs that spring, and are on only while one does. They begin off.</param>
public sealed class Slime(IReadOnlyList<SlimeBubble> bubbles, IReadOnlyList<Renderer> springing) : Component, ISticky
{
    bool isSpringing;

    public void Bounce(SceneObject target)
    {
        foreach (var bubble in bubbles)
            bubble.Bounce(Object, target);
        ShowSpringing(true);
    }

    protected override void OnEnable()
    {
        Listen(GameMaster.On_LevelReset, static (self, _) => ((Slime)self).Reset());
        Listen(GameMaster.On_ExitPlayMode, static self => ((Slime)self).Reset());
        Listen(GameMaster.On_PlayerDied, static (self, _) => ((Slime)self).Reset());
    }

    protected override void Update()
    {
        if (!isSpringing)
            return;
        bool springs = false;
        foreach (var bubble in bubbles)
        {
            bubble.Update(Time.Delta * GameSpeed.Value);
            springs |= !bubble.IsAtRest;
        }
        ShowSpringing(springs);
    }

    void Reset()
    {
        foreach (var bubble in bubbles)
            bubble.Reset();
        ShowSpringing(false);
    }

    void ShowSpringing(bool show)
    {
        isSpringing = show;
        foreach (var renderer in springing)
            renderer.Enabled = show;
    }
}
