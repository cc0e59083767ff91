namespace BrambleGlade.Levels;

// Whether it can be touched and is selected, and what it then shows.
public partial class LevelEntity
{
    const float OutlineVibrance = 0.75f;

    public static readonly Signal<LevelEntity> On_EntitySelected = new();

    Color? color;
    EntityFrame? frame;

    /// <summary>Its tab is selected, no overlay is open and the level is not being played.</summary>
    public bool IsInteractable { get; private set; }

    public bool isSelected { get; private set; }

    public Sides directionsGizmosAllowedToMove =>
        kind.allowedResizingDirections switch
        {
            _ when GetWidth() == GetHeight() => Sides.All,
            AllowedResizingDirections.TwoDirections => GetWidth() > GetHeight() ? Sides.Horizontal : Sides.Vertical,
            AllowedResizingDirections.OneDirection => Enum.GetValues<Direction4>()
                .MaxBy(side => Vector2.Distance(GetScaleGizmoPosition(side), centerPosition))
                .ToSide(),
            _ => Sides.All,
        };

    internal Rect outline { get; private set; }

    /// <summary>Made on first use: an entity that is only played never needs it.</summary>
    private protected EntityFrame Frame =>
        frame ??= new SceneObject("Frame", Object) { Layer = Layers.Gizmo }.Add(new EntityFrame(this));

    /// <summary>Of its outline and handles.</summary>
    public Color GetColor() => color ??= ColorGenerator.GetRandomColor(OutlineVibrance);

    /// <summary>The same, light enough to stand out against a dark wall.</summary>
    internal Color PaleColor => Color.Lerp(GetColor(), Color.White, 0.55f);

    /// <summary>For content that reaches beyond the entity's cells. It holds until the content is built anew.</summary>
    public void SetLineRenderPositions(Rect area) => outline = area;

    /// <summary>Selects it.</summary>
    public void OnTouchStart() => On_EntitySelected.Raise(this);

    public ScaleGizmo? GetScaleGizmoByDirection(Direction4 direction)
    {
        if (Enum.IsDefined(direction))
            return Frame.scaleGizmos.Find(handle => handle.scaleDirection == direction);
        Log.Error("Direction not found!");
        return null;
    }

    /// <summary>Where the resize handle of a side rests.</summary>
    public Vector2 GetScaleGizmoPosition(Direction4 side)
    {
        var around = Area.Grown(EntityFrame.scaleGizmoOffset);
        return side switch
        {
            Direction4.Up => centerPosition with { Y = around.Top },
            Direction4.Right => centerPosition with { X = around.Right },
            Direction4.Down => centerPosition with { Y = around.Bottom },
            _ => centerPosition with { X = around.Left },
        };
    }

    public void UpdateScaleGizmoPositions() => frame?.PlaceHandles();

    public void SetInteractable(bool interactable)
    {
        ShowScaleGizmos(false);
        if (interactable == IsInteractable)
            return;
        IsInteractable = interactable;
        Frame.Object.Active = interactable;
        positionGizmo?.SetActive(interactable);
        gizmo.SetActive(interactable);
    }

    public void ShowScaleGizmos(bool show)
    {
        if (!show && !isSelected)
            return;
        isSelected = show;
        var offered = show ? directionsGizmosAllowedToMove : Sides.None;
        foreach (var handle in Frame.scaleGizmos)
            handle.SetActive(offered.Has(handle.scaleDirection) || show && handle.IsHeld);
        ShowSizeGizmos(show);
    }

    /// <summary>An entity that grows along one axis labels only the sides that cannot move.</summary>
    public virtual void ShowSizeGizmos(bool show)
    {
        var taken = kind.allowedResizingDirections switch
        {
            AllowedResizingDirections.OneDirection => directionsGizmosAllowedToMove,
            AllowedResizingDirections.TwoDirections => directionsGizmosAllowedToMove & kind.resize,
            _ => Sides.None,
        };
        foreach (var label in Frame.sizeGizmos)
            label.Object.Active = show && !taken.Has(label.side);
    }

    void FollowEditor()
    {
        Listen(EditorFocus.On_Changed, UpdateInteractable);
        Listen(PlayMode.On_EnterPlayMode, UpdateInteractable);
        Listen(PlayMode.On_ExitPlayMode, UpdateInteractable);
        Listen(On_EntitySelected, selected => ShowScaleGizmos(selected == this));
        UpdateInteractable();
    }

    void UpdateInteractable() => SetInteractable(EditorFocus.CanEdit(kind));
}
