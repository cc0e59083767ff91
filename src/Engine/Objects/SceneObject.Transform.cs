namespace BrambleGlade.Engine;

// Where the object is. The world matrix is worked out when it is asked for.
public partial class SceneObject
{
    Vector2 localPosition;
    Matrix3x2 toWorld;
    bool hasMoved = true;

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set => Place(value);
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Angle
    {
        get;
        set
        {
            if (field != value)
                MarkMoved();
            field = value;
        }
    }

    /// <summary>Relative to the parent.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            if (field != value)
                MarkMoved();
            field = value;
        }
    } = Vector2.One;

    /// <summary>In the world; for an object of the UI, in canvas units from the screen's lower left corner.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float WorldAngle
    {
        get => Angle + (Parent?.WorldAngle ?? 0);
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    /// <summary>The object's y axis in the world, whatever its scale.</summary>
    public Vector2 Up => Maths.Heading(WorldAngle + 90);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (!hasMoved)
                return toWorld;
            var axis = Angle == 0 ? Vector2.UnitX : Maths.Heading(Angle);
            var (x, y) = (axis * Scale.X, new Vector2(-axis.Y, axis.X) * Scale.Y);
            var toParent = new Matrix3x2(x.X, x.Y, y.X, y.Y, localPosition.X, localPosition.Y);
            hasMoved = false;
            return toWorld = Parent is null ? toParent : toParent * Parent.ToWorld;
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>Every point maps to the origin of an object that is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    private protected void Place(Vector2 position)
    {
        if (localPosition != position)
            MarkMoved();
        localPosition = position;
    }

    void MarkMoved()
    {
        // Whatever lies below a marked object is marked already.
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var component in Components)
            component.OnMoved();
        for (int i = 0; i < ChildCount; i++)
            children![i].MarkMoved();
    }
}
