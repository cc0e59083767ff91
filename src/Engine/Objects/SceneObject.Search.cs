namespace BrambleGlade.Engine;

// Finding components by class or interface, and objects by name.
public partial class SceneObject
{
    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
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
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false) =>
        [.. Branch(includeInactive).SelectMany(each => each.components).OfType<T>()];

    /// <summary>This object and, depth first, all below it.</summary>
    public IEnumerable<SceneObject> Branch(bool includeInactive = false) =>
        IsActive || includeInactive ? children.SelectMany(child => child.Branch(includeInactive)).Prepend(this) : [];

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
