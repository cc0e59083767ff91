namespace BrambleGlade.Play;

/// <summary>Compares the things touched in one step with those of the step before, and tells each what changed.</summary>
public sealed class CollisionManager
{
    Dictionary<IInteractable, CollisionEntry> current = [];
    Dictionary<IInteractable, CollisionEntry> previous = [];

    /// <summary>Notes a touch in this step. Of several on one thing, the first counts.</summary>
    public void AddCollision(CollisionEntry entry) => current.TryAdd(entry.interactable, entry);

    /// <summary>Ends the step.</summary>
    public void ReportCollisions()
    {
        foreach (var (thing, entry) in current)
            if (previous.Remove(thing))
                thing.MaintainedCollision(entry);
            else
                thing.NewCollision(entry);

        foreach (var (thing, entry) in previous)
            thing.LostCollision(entry);
        previous.Clear();
        (previous, current) = (current, previous);
    }
}
