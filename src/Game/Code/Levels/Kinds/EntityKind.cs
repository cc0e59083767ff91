namespace BrambleGlade.Levels;

/// <summary>
/// The template of one kind of entity. Declare it as a static property of a class marked <see cref="EntityKindsAttribute"/>,
/// beside its behaviour; the catalogue and the toolbar find it there.
/// </summary>
/// <param name="id">The "prefabId" in level files, and the name of its icon.</param>
/// <param name="slot">Its place on its tab, from 0.</param>
/// <param name="behaviour">What it does to the rock.</param>
public sealed record EntityKind(
    string id,
    ToolbarTab requiredTab,
    int slot,
    TranslationKey caption,
    LevelEntityBehaviour behaviour
)
{
    /// <summary>
    /// Builds the content on an object that stands at the entity's centre. The content is built anew whenever the entity
    /// is moved, resized or set, so it only has to read the entity once.
    /// </summary>
    public Action<SceneObject, LevelEntity>? prefab { get; init; }

    /// <summary>The content is built once in every covered cell.</summary>
    public bool repeat { get; init; }

    /// <summary>
    /// Each cell's content depends on nothing but its place and the entity's settings, so while the entity is dragged
    /// or resized the cells that it still covers are kept and only the new ones are built. Where the drag ends it is
    /// built anew.
    /// </summary>
    public bool cellsStandAlone { get; init; }

    /// <summary>Makes the main handle, which moves the entity and holds its setting.</summary>
    public Func<Gizmo> gizmo { get; init; } = () => new DragGizmo();

    public SecondPoint point { get; init; }

    public Nodes nodes { get; init; }

    /// <summary>The sides that have a resize handle.</summary>
    public Sides resize { get; init; }

    public AllowedResizingDirections allowedResizingDirections { get; init; }

    public Vector2Int minSize { get; init; } = Vector2Int.One;

    /// <summary>The size as it comes out of the toolbar, where that is not <see cref="minSize"/>.</summary>
    public Vector2Int? startSize { get; init; }

    /// <summary>The centre is a cell of its own, like a pivot, and the corners move with it.</summary>
    public bool fixedCenter { get; init; }

    /// <summary>The toolbar puts only one in a room.</summary>
    public bool unique { get; init; }

    public bool hasOutline { get; init; } = true;

    /// <summary>The camera does not make room for it.</summary>
    public bool cameraScaleIgnore { get; init; }

    /// <summary>Where it is dropped over open space, it is put down on what lies below, as the animal stands.</summary>
    public bool standsOnGround { get; init; }

    /// <summary>It may reach into the solid row below the field.</summary>
    public bool allowBottomLinePlacement { get; init; }

    /// <summary>Cells, counted from its lower left one, that stay solid.</summary>
    public IReadOnlyList<Vector2Int> excludedTiles { get; init; } = [];

    /// <summary>For a kind with its own subclass of <see cref="LevelEntity"/>.</summary>
    public Func<EntityKind, LevelEntity> root { get; init; } = kind => new(kind);

    public Sprite Icon => Sprite.Load($"Entities/Icons/{id}");

    /// <summary>Makes an entity in the current room, from a record that it adopts or else new at the origin.</summary>
    public LevelEntity Spawn(LevelEntity.SerializableData? record = null) =>
        Scene.Build(() =>
        {
            var entity = new SceneObject(id).Add(root(this));
            if (record is not null)
                entity.Deserialize(record);
            return entity;
        });
}
