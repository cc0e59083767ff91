namespace BrambleGlade.Engine;

// Finding components by class or interface, and objects by name.
public partial class SceneObject
{
    /// <summary>In the order they were added.</summary>
    public ReadOnlySpan<Component> Components => components.AsSpan(0, componentCount);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>On this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!IsActive && !includeInactive)
            return null;
        var found = Get<T>();
        for (int i = 0; found is null && i < ChildCount; i++)
            found = children![i].GetInChildren<T>(includeInactive);
        return found;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false)
    {
        List<T> found = [];
        foreach (var each in Branch(includeInactive))
        foreach (var component in each.Components)
            if (component is T match)
                found.Add(match);
        return found;
    }

    /// <summary>This object and, depth first, all below it.</summary>
    public IEnumerable<SceneObject> Branch(bool includeInactive = false) =>
        IsActive || includeInactive ? Children.SelectMany(child => child.Branch(includeInactive)).Prepend(this) : [];

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
