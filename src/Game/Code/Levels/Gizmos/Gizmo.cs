namespace BrambleGlade.Levels;

/// <summary>
/// A handle on an entity. A drag moves the entity, unless a subclass has another use for it, and a short touch that
/// changed nothing is a tap. Its object is active only while it can be touched, and its picture is made when it first is.
/// </summary>
public abstract class Gizmo : Component
{
    protected const float Size = 1.25f;

    const int NoFinger = -1;

    /// <summary>Well beyond the picture, for a finger at the smallest zoom. Where handles overlap, the nearest is picked.</summary>
    const float Reach = 0.9f;

    /// <summary>On a one-tile entity the picture shrinks into a corner, so that the entity can still be seen.</summary>
    const float BadgeSize = 0.85f;

    static readonly Vector2 badgePlace = new(0.36f);
    static readonly Vector2 shadowDrop = new(0, -0.08f);

    SceneObject? holder;
    BoxCollider? selectCollider2D;

    /// <summary>
    /// The finger that holds it has moved something, even if it went back later. Its touch is a drag, and so never a tap,
    /// however short.
    /// </summary>
    bool dragged;

    public Signal<TouchInfo> OnTouchStart { get; } = new();

    public Signal<TouchInfo> OnTouchMaintained { get; } = new();

    public Signal<TouchInfo> OnTouchEnd { get; } = new();

    public Signal On_Tap { get; } = new();

    public LevelEntity levelEntity { get; private set; } = null!;

    public int assignedFingerIndex { get; private set; } = NoFinger;

    public bool IsHeld => assignedFingerIndex != NoFinger;

    /// <summary>The picture, which punches when it is touched.</summary>
    protected SceneObject graphic { get; private set; } = null!;

    /// <summary>From the finger to the handle, when the drag began.</summary>
    protected Vector2 touchOffset { get; private set; }

    protected LevelEntity.SerializableData Record => levelEntity.serializableData;

    bool IsMain => levelEntity.gizmo == this;

    public void Initalize(LevelEntity parentEntity) => levelEntity = parentEntity;

    /// <summary>Hands it a finger that went down elsewhere and brought the entity here. The handle comes to lie right under it.</summary>
    public void AssignFinger(int fingerIndex) =>
        (assignedFingerIndex, touchOffset, dragged) = (fingerIndex, default, true);

    /// <summary>Fits the box by which its entity is selected.</summary>
    public void Scale(Rect area)
    {
        if (holder is null || selectCollider2D is null)
            return;
        (selectCollider2D.Size, selectCollider2D.Offset) = (area.Size, area.Center - Object.Position);
        bool isBadge = area.Size == Vector2.One && levelEntity.kind.prefab is not null;
        (holder.LocalPosition, holder.Scale) = isBadge ? (badgePlace, new Vector2(BadgeSize)) : (default, new(Size));
    }

    /// <summary>Whether it can stand for this stored "gizmoIndex".</summary>
    internal virtual bool Accepts(int index) => true;

    /// <summary>The same for a stored "gizmoDirection".</summary>
    internal virtual bool Accepts(Direction4 direction) => Enum.IsDefined(direction);

    /// <summary>A drag that it is in the middle of ends where it is.</summary>
    internal void SetActive(bool active)
    {
        Object.Active = active;
        if (!active && IsHeld)
            Release();
    }

    /// <summary>Draws the picture on <see cref="graphic"/>.</summary>
    protected abstract void Build();

    protected virtual void Grab()
    {
        if (IsMain)
            levelEntity.OnTouchStart();
    }

    /// <param name="target">Where the finger wants the handle.</param>
    /// <returns>Whether anything changed.</returns>
    protected virtual bool Drag(Vector2 target) => levelEntity.SetPositon(target);

    protected virtual void Drop() => levelEntity.OnFinishedMoving();

    protected virtual void Tap() => On_Tap.Raise();

    protected SpriteRenderer AddSprite(string art, Vector2 place = default) =>
        graphic.AddChild(art, place).Add(new SpriteRenderer($"Handles/{art}") { Order = DrawOrder.Handles });

    protected SceneObject AddShadow(string art) => AddSprite($"{art}-shadow", shadowDrop).Object;

    protected override void Awake()
    {
        Object.Add(new CircleCollider { Radius = Reach, IsTrigger = true });
        holder = Object.AddChild("Holder");
        holder.Scale = new(Size);
        graphic = holder.AddChild("Graphic");
        Build();
        if (!IsMain)
            return;
        selectCollider2D = new SceneObject("Selection box", Object) { Layer = Layers.Selectable }.Add(
            new BoxCollider { IsTrigger = true }
        );
        Scale(levelEntity.Area);
    }

    protected override void OnEnable()
    {
        Listen(TouchInput.On_TouchStart, On_TouchStart);
        Listen(TouchInput.On_TouchMaintained, On_TouchMaintained);
        Listen(TouchInput.On_TouchEnd, On_TouchEnd);
    }

    void On_TouchStart(TouchInfo touch)
    {
        if (touch.pickedUIElement is not null || touch.GetFirstPickedObject() != Object)
            return;
        graphic.CompleteTweens();
        Tweens.PunchScale(graphic, new(1.3f), 0.4f, vibrato: 1);
        (assignedFingerIndex, touchOffset, dragged) = (
            touch.fingerIndex,
            Object.Position - touch.GetTouchToWorldPoint(),
            false
        );
        OnTouchStart.Raise(touch);
        Grab();
    }

    void On_TouchMaintained(TouchInfo touch)
    {
        if (touch.fingerIndex != assignedFingerIndex)
            return;
        OnTouchMaintained.Raise(touch);
        dragged |= Drag(touch.GetTouchToWorldPoint() + touchOffset);
    }

    void On_TouchEnd(TouchInfo touch)
    {
        if (touch.fingerIndex != assignedFingerIndex)
            return;
        // A mouse can move and let go within one frame.
        if (touch.phase == TouchPhase.Ended)
            dragged |= Drag(touch.GetTouchToWorldPoint() + touchOffset);
        OnTouchEnd.Raise(touch);
        if (!dragged && touch.duration < Globals.gameConstants.standardTapDuration)
            Tap();
        Release();
    }

    void Release()
    {
        assignedFingerIndex = NoFinger;
        Drop();
    }
}
