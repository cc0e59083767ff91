namespace BrambleGlade.Engine;

/// <summary>A shape that follows its object's transform. Queries find it by its object's layer, triggers too.</summary>
public abstract class Collider : Component
{
    Shape[] shapes = [];

    /// <summary>The shape of a collider that has only one, which then needs no array.</summary>
    Shape onlyShape;
    bool hasOnlyShape;

    /// <summary>The object's place that the shapes were built for, while its settings have not changed since.</summary>
    Matrix3x2 builtFor;
    bool isBuilt;

    /// <summary>Reports touches as trigger events instead of contacts.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The upright rectangle around the shape in the world.</summary>
    public Rect Bounds
    {
        get
        {
            if (IsStale || !IsLive)
                Rebuild();
            return PlacedBounds;
        }
    }

    /// <summary>The body on or above the collider's object when it was enabled.</summary>
    public Body? Body { get; private set; }

    internal Rect PlacedBounds { get; private set; }
    internal ReadOnlySpan<Shape> Shapes => hasOnlyShape ? new ReadOnlySpan<Shape>(in onlyShape) : shapes;
    internal bool IsStale { get; private set; }
    internal CellRange Cells { get; set; } = CellRange.None;

    /// <summary>The layer of the broad phase's lists that hold it.</summary>
    internal int PlacedLayer { get; set; }
    internal long LastSearch { get; set; }

    /// <summary>The last report of contacts that searched around it, and the one that worked out its hearing.</summary>
    internal long LastReport { get; set; }

    internal long HeardInReport { get; set; }
    internal Hearing Hearing { get; set; }

    /// <summary>The layers that the last search around it looked at.</summary>
    internal LayerMask SearchedLayers { get; set; }

    /// <summary>For a collider without a body: its layer and the layers that its object's listeners hear, as registered.</summary>
    internal (int Layer, int Heard) StillListening { get; set; }

    /// <summary>Counts how often it was enabled, so that a contact from an earlier time is not taken for the same one.</summary>
    internal int Generation { get; private set; }

    private protected virtual int ShapeCount => 1;

    internal Separation SeparationFrom(in Shape other)
    {
        var nearest = new Separation(float.PositiveInfinity, default);
        foreach (ref readonly var shape in Shapes)
            if (Separation.Between(shape, other) is var gap && gap.Distance < nearest.Distance)
                nearest = gap;
        return nearest;
    }

    /// <remarks>
    /// A body drawn between its steps is put back where it was; its shapes are kept, being the same as they would be
    /// built anew.
    /// </remarks>
    internal void Rebuild()
    {
        var world = Object.ToWorld;
        if (isBuilt && world == builtFor)
            return;
        (isBuilt, builtFor) = (true, world);
        int count = ShapeCount;
        hasOnlyShape = count == 1;
        if (!hasOnlyShape && shapes.Length != count)
            shapes = new Shape[count];
        var placed = hasOnlyShape ? new Span<Shape>(ref onlyShape) : shapes;
        var toWorld = Matrix3x2.CreateTranslation(Offset) * world;
        for (int i = 0; i < placed.Length; i++)
        {
            placed[i] = Place(i, toWorld);
            var bounds = placed[i].Bounds;
            PlacedBounds = i == 0 ? bounds : PlacedBounds.Including(bounds.Min).Including(bounds.Max);
        }
    }

    internal void MarkPlaced() => IsStale = false;

    internal override void OnMoved()
    {
        if (IsLive && !IsStale)
            MarkStale();
    }

    internal override void OnLiveChanged()
    {
        if (IsLive)
        {
            Generation++;
            Body = Object.GetInParent<Body>();
        }
        Contacts.Seekers.Include(this, IsLive && Body is not null);
        Contacts.RegisterStill(this);
        MarkStale();
    }

    internal override void OnLayerChanged()
    {
        Contacts.RegisterStill(this);
        if (IsLive && !IsStale)
            MarkStale();
    }

    internal override void OnListenerAdded() => Contacts.RegisterStill(this);

    private protected abstract Shape Place(int index, in Matrix3x2 toWorld);

    private protected static float LargerScale(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        isBuilt = false;
        OnMoved();
    }

    void MarkStale()
    {
        IsStale = true;
        BroadPhase.Current.Update(this);
    }
}
