namespace BrambleGlade.Engine;

/// <summary>A node of the scene graph: a transform, components and children.</summary>
public partial class SceneObject : IDestructible
{
    // Made with the first child, and grown by hand: most objects are leaves with a component or two.
    List<SceneObject>? children;
    Component[] components = [];
    int componentCount;

    /// <summary>Makes an object at its parent's origin and on its parent's layer, or at the scene's root.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31. Cameras and collision queries choose objects by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in Components)
                component.OnLayerChanged();
        }
    }

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => (IReadOnlyList<SceneObject>?)children ?? [];

    /// <summary>The object's own switch. See <see cref="IsActive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> was called and the end of the frame is still to come.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The place among its siblings. In the UI, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Counts deactivations, by which routines know that they were ended.</summary>
    internal int Deactivations { get; private set; }

    List<SceneObject> Siblings => Parent is null ? Scene.RootList : Parent.children ??= [];

    int ChildCount => children?.Count ?? 0;

    public SceneObject AddChild(string name, Vector2 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    public T Add<T>(T component)
        where T : Component
    {
        if (componentCount == components.Length)
            Array.Resize(ref components, Math.Max(4, 2 * componentCount));
        components[componentCount++] = component;
        component.AttachTo(this);
        if (HasCollider && component.ContactInterest != ContactInterest.None)
            foreach (var each in Components)
                each.OnListenerAdded();
        return component;
    }

    bool HasCollider
    {
        get
        {
            foreach (var component in Components)
                if (component is Collider)
                    return true;
            return false;
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object below another one, or to the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        var position = Position;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        OnParentRectChanged();
        if (keepWorldPosition)
            Position = position;
        RefreshActive();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Scene.Doom(this);
    }

    /// <summary>Destroys the object and all below it at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        End();
        Siblings.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal virtual void OnParentRectChanged() { }

    void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        for (int i = 0; i < componentCount; i++)
            components[i].End();
        for (int i = ChildCount - 1; i >= 0; i = Math.Min(i, ChildCount) - 1)
            children![i].End();
    }

    void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;
        // All flags first, so that the callbacks see the whole branch as it will be.
        var changed = SpareLists<SceneObject>.Borrow();
        SpreadActive(changed);
        foreach (var each in changed)
            for (int i = 0; i < each.componentCount; i++)
                each.components[i].Refresh();
        SpareLists<SceneObject>.Return(changed);
    }

    bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActive ?? true);

    void SpreadActive(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;
        changed.Add(this);
        for (int i = 0; i < ChildCount; i++)
            children![i].SpreadActive(changed);
    }
}
