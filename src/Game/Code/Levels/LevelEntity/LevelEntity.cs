namespace BrambleGlade.Levels;

/// <summary>
/// The root of every placeable thing: its record, its place on the grid, its handles and nodes, and its content, which
/// carries the behaviours of play. Its own object stays at the origin.
/// </summary>
public partial class LevelEntity(EntityKind kind) : Component
{
    readonly List<SceneObject> spawnedObjects = [];

    /// <summary>The cells that a reshape keeps, by their place.</summary>
    static readonly Dictionary<Vector2, SceneObject> keptCells = [];
    readonly List<Node> nodes = [];
    LevelBuilder builder = null!;

    /// <summary>Raised when it is deleted in the editor, not when its room is left.</summary>
    public Signal On_DestroySelf { get; } = new();

    public EntityKind kind { get; } = kind;

    public SerializableData serializableData { get; private set; } = new();

    /// <summary>The main handle.</summary>
    public Gizmo gizmo { get; private set; } = null!;

    public PositionGizmo? positionGizmo { get; private set; }

    public InputNode? inputNode { get; private set; }

    public OutputNode? outputNode { get; private set; }

    public RailNode_Input? railNodeInput { get; private set; }

    public RailNode_Output? railNodeOutput { get; private set; }

    public string id => kind.id;

    public string uniqueId => serializableData.uniqueId;

    public Vector2 centerPosition => serializableData.centerPosition;

    public Vector2Int bottomLeft => serializableData.bottomLeft;

    public Vector2Int topRight => serializableData.topRight;

    public Rect Area => Rect.Between(bottomLeft, topRight);

    /// <summary>Where its point handle stands; its centre when it has none.</summary>
    public Vector2 SecondPosition => centerPosition + (positionGizmo?.position ?? default);

    public int GetWidth() => (int)Area.Width;

    public int GetHeight() => (int)Area.Height;

    public int GetCost() => BlockBudget.CostOf(bottomLeft.X, bottomLeft.Y, topRight.X, topRight.Y);

    public Vector2 GetCenterPosition() => centerPosition;

    public Vector2Int GetBottomLeft() => bottomLeft;

    public Vector2Int GetTopRight() => topRight;

    public SerializableData GetSerializableData() => serializableData;

    public Gizmo GetDragHandle() => gizmo;

    /// <summary>The main handle as the class that the kind gives it.</summary>
    public T Handle<T>()
        where T : Gizmo => (T)gizmo;

    /// <summary>The centres of the covered cells, column by column, and then an occupied second point.</summary>
    public IEnumerable<Vector2> GetPositionsInside()
    {
        var (area, toCenter) = (Area, Room.TileOffset);
        for (float x = area.Left; x < area.Right; x++)
        for (float y = area.Bottom; y < area.Top; y++)
            yield return new Vector2(x, y) + toCenter;
        if (kind.point == SecondPoint.Occupied)
            yield return SecondPosition;
    }

    public IEnumerable<Vector2> GetExcludedTilePositionsInside() =>
        kind.excludedTiles.Count == 0
            ? []
            : kind.excludedTiles.Select(cell => bottomLeft + cell + Room.TileOffset).Where(Area.Contains);

    public List<Link> GetAttachedLinks() => [.. outputNode?.links ?? [], .. inputNode?.links ?? []];

    public List<Link> GetAttachedRailLinks() => [.. railNodeOutput?.links ?? [], .. railNodeInput?.links ?? []];

    /// <summary>Adopts the record itself. A setting that is out of range goes back to the kind's default.</summary>
    public void Deserialize(SerializableData record)
    {
        serializableData = record;
        IsNew = false;
        if (record.gizmoDirection is { } direction && !gizmo.Accepts(direction))
            record.gizmoDirection = null;
        if (record.gizmoRotation is { } rotation && !Enum.IsDefined(rotation))
            record.gizmoRotation = null;
        if (record.gizmoIndex is { } index && !gizmo.Accepts(index))
            record.gizmoIndex = null;
        if (record._centerPosition is null)
            record.centerPosition = bottomLeft + Room.TileOffset;
        if (IsLive)
            Rebuild();
    }

    /// <summary>Brings its own record up to date and answers it.</summary>
    public SerializableData SerializeData()
    {
        serializableData.prefabId = id;
        if (outputNode is not null)
            serializableData.connectedEntities =
            [
                .. outputNode.GetConnectedEntities(),
                .. serializableData.connectedEntities?.Where(builder.KeepsUnknownRecord) ?? [],
            ];
        return serializableData;
    }

    public void DestroySelf()
    {
        On_DestroySelf.Raise();
        Object.DestroyNow();
        builder.UpdateTiles();
    }

    protected override void OnAttach()
    {
        builder = LevelBuilder.instance;
        serializableData.bottomLeft = Vector2Int.Zero;
        serializableData.topRight = kind.startSize ?? kind.minSize;
        serializableData.centerPosition = Room.TileOffset;

        gizmo = AddHandle(kind.gizmo());
        if (kind.point != SecondPoint.None)
            positionGizmo = AddHandle(new PositionGizmo());
        if (kind.nodes.HasFlag(Nodes.Input))
            inputNode = AddNode(new InputNode());
        if (kind.nodes.HasFlag(Nodes.Output))
            outputNode = AddNode(new OutputNode());
        if (kind.nodes.HasFlag(Nodes.Rails))
            (railNodeInput, railNodeOutput) = (AddNode(new RailNode_Input()), AddNode(new RailNode_Output()));
    }

    protected override void OnEnable()
    {
        builder.RegisterLevelEntity(this);
        Rebuild();
        FollowEditor();
    }

    protected override void OnDisable() => builder.UnRegisterLevelEntity(this);

    /// <summary>For a kind whose main handle depends on its shape.</summary>
    protected virtual Gizmo ChooseHandle() => gizmo;

    /// <summary>Brings everything in line with the record.</summary>
    /// <param name="keepsCells">Only the area has changed, and the content of a cell that it still covers stays.</param>
    internal void Rebuild(bool keepsCells = false)
    {
        UseHandle(ChooseHandle());
        UpdateCenterPosition();
        outline = Area;
        builder.UpdateTiles();
        UpdateScaleGizmoPositions();
        UpdateContent(keepsCells);
    }

    internal T AddHandle<T>(T handle)
        where T : Gizmo
    {
        handle.Initalize(this);
        return new SceneObject(handle.GetType().Name, Object) { Layer = Layers.Gizmo, Active = false }.Add(handle);
    }

    T AddNode<T>(T node)
        where T : Node
    {
        nodes.Add(node);
        node.Initalize(this);
        return new SceneObject(typeof(T).Name, Object) { Layer = node.Wiring.NodeLayer }.Add(node);
    }

    void UseHandle(Gizmo handle)
    {
        if (handle == gizmo)
            return;
        (var previous, gizmo) = (gizmo, handle);
        previous.SetActive(false);
        handle.SetActive(IsInteractable);
    }

    void UpdateCenterPosition()
    {
        if (!kind.fixedCenter)
            serializableData.centerPosition = Area.Center;
        gizmo.Object.Position = centerPosition;
        positionGizmo?.Object.Position = SecondPosition;
        foreach (var node in nodes)
            node.MoveTo(centerPosition);
    }

    void UpdateContent(bool keepsCells)
    {
        gizmo.Scale(Area);
        if (kind.prefab is null)
            return;
        keptCells.Clear();
        for (int i = spawnedObjects.Count - 1; i >= 0; i--)
        {
            var cell = spawnedObjects[i];
            if (keepsCells && kind.repeat && Area.Contains(cell.Position) && keptCells.TryAdd(cell.Position, cell))
                continue;
            cell.DestroyNow();
        }
        spawnedObjects.Clear();
        Scene.Build(
            this,
            static entity =>
            {
                foreach (var position in entity.kind.repeat ? entity.GetPositionsInside() : [entity.centerPosition])
                {
                    if (keptCells.Remove(position, out var kept))
                    {
                        entity.spawnedObjects.Add(kept);
                        continue;
                    }
                    entity.spawnedObjects.Add(entity.Object.AddChild("Content", position));
                    entity.kind.prefab!(entity.spawnedObjects[^1], entity);
                }
                return 0;
            }
        );
        keptCells.Clear();
    }
}
