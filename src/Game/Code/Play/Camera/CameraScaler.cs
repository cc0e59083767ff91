/*
 * Fits the camera to the level or to the editor's field, and refits it when play starts or ends,
 * the room or its entities change, the editor's focus moves or the screen is resized. AdjustCamera
 * picks the view from the game mode and the editor's focus. ZoomIn and ZoomOutOfLevel turn that
 * choice into a size and a centre, which UpdateCamera applies at once or as a glide. Awake has to
 * record the starting position before anything moves the camera, because zooming out returns to
 * it.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>Frames the level: the room's content in play, and in the editor either that or the whole field.</summary>
public sealed class CameraScaler : Singleton<CameraScaler>
{
    const float MoveSeconds = 0.5f;
    const float SideMargin = 2;
    const float TopMargin = 6;
    const float FirstSize = 16;
    const float ZoomedOutSize = 18;
    const float LargestFrame = 100;

    /// <summary>Lifts the level above the middle of the screen, away from the thumbs.</summary>
    const float Lift = 1.5f;

    Camera camera = null!;
    Vector2 cameraDefaultPosition;
    /// <summary>
    /// True while a room is being swapped, so that entities unregistered on the way do not start
    /// refits; On_ChangedRoom fits the camera once at the end.
    /// </summary>
    bool isChangingRoom;

    public float currentMinWidth { get; private set; }

    public float currentMinHeight { get; private set; }

    public float currentMinOrthographicSize { get; private set; }

    static float editorMinWidth => Room.Width / 2f + SideMargin;

    /// <summary>Half the width that the camera shows.</summary>
    public float CurrentWidth() => camera.Size * Screen.Aspect;

    /// <summary>
    /// The full height, because the camera's size is half of it, whereas CurrentWidth returns a
    /// half.
    /// </summary>
    public float CurrentHeight() => camera.Size * 2;

    public void ZoomInOnLevel(bool instant) => ZoomIn(instant, LevelBuilder.instance.GetRealLevelSize().Grown(0.5f));

    public void ZoomInOnLogic(bool instant) => ZoomIn(instant, Room.Field);

    public void ZoomIn(bool instant, Rect realLevelSize)
    {
        // An extent below 1 or above 100 leaves the camera and the stored minimums as they were.
        if (realLevelSize is not { Width: >= 1 and <= LargestFrame, Height: >= 1 and <= LargestFrame })
            return;
        currentMinWidth = realLevelSize.Width / 2 + SideMargin;
        currentMinHeight = realLevelSize.Height / 2 + TopMargin;
        // A level of 20 by 10 needs a half width of 12 and a half height of 11. At an aspect of
        // 0.5 the width decides, with 12 / 0.5 = 24.
        currentMinOrthographicSize = SizeFor(currentMinWidth, currentMinHeight);
        UpdateCamera(currentMinOrthographicSize, realLevelSize.Center, instant);
    }

    public void ZoomOutOfLevel(bool instant)
    {
        // Stored because ZoomInOnLink derives its farthest view from it.
        currentMinWidth = editorMinWidth;
        UpdateCamera(SizeFor(editorMinWidth, ZoomedOutSize), cameraDefaultPosition, instant);
    }

    public void AdjustCamera(bool instant)
    {
        // In play, and in modes other than Create, the camera snaps to the level whatever the
        // caller asked for.
        if (GameMaster.isPlaying || GlobalSingleton.mode != GameMode.Create)
            ZoomInOnLevel(instant: true);
        else if (EditorFocus.Tab is null or ToolbarTab.Build || EditorFocus.OpenWiring is not null)
            ZoomOutOfLevel(instant);
        else
            ZoomInOnLevel(instant);
    }

    public void UpdateCamera(float newOrtographicSize, Vector2 newCameraPos, bool instant)
    {
        // Moving the camera down raises the level on the screen. At an aspect of 0.5 the shift is
        // 3 units, and it shrinks as the screen gets wider.
        var position = newCameraPos - new Vector2(0, Lift / Screen.Aspect);
        // A glide that is still running would go on writing over the new size and position.
        Tweens.Kill();
        if (instant)
            (camera.Size, Object.Position) = (newOrtographicSize, position);
        else
            GlideTo(newOrtographicSize, position);
    }

    /// <summary>One smoothing step towards a view of a link that is being drawn.</summary>
    public void ZoomInOnLink(Vector2 startPositon, Vector2 endPositon)
    {
        const float Step = 0.2f;
        const float NearestSize = 10;
        const float LongestLink = 20;
        var range = new Vector2(6, 7);
        // A call covers a fifth of the remaining way, so it takes repeated calls to arrive. The
        // clamp keeps the target within 6 units sideways and 7 up or down of the origin.
        Object.Position = Vector2.Lerp(
            Object.Position,
            Vector2.Clamp((startPositon + endPositon) / 2, -range, range),
            Step
        );
        // Longer links are seen from farther off: with a far size of 18, a link of length 10 aims
        // at 10 + (18 - 10) * 0.5 = 14.
        float size = Maths.Lerp(
            NearestSize,
            SizeFor(currentMinWidth, ZoomedOutSize),
            Vector2.Distance(startPositon, endPositon) / LongestLink
        );
        camera.Size = Maths.Lerp(camera.Size, size, Step);
    }

    public void ResetLinkZoom()
    {
        currentMinWidth = editorMinWidth;
        GlideTo(SizeFor(editorMinWidth, ZoomedOutSize), cameraDefaultPosition);
    }

    protected override void Awake()
    {
        camera = Object.GetInChildren<Camera>()!;
        cameraDefaultPosition = Object.Position;
        currentMinWidth = editorMinWidth;
        camera.Size = currentMinOrthographicSize = SizeFor(editorMinWidth, FirstSize);
    }

    protected override void Start() => AdjustCamera(instant: true);

    protected override void OnEnable()
    {
        Listen(GameMaster.On_EnterPlayMode, () => ZoomInOnLevel(instant: false));
        Listen(GameMaster.On_ExitPlayMode, Refit);
        Listen(LevelBuilder.Before_ChangedRoom, () => isChangingRoom = true);
        Listen(LevelBuilder.On_ChangedRoom, On_ChangedRoom);
        Listen(LevelBuilder.On_LevelEntityUnregistered, On_LevelEntityUnregistered);
        Listen(LevelEntity.On_EntityStoppedMoving, _ => this.Delay1Frame(Refit));
        Listen(LevelEntity.On_EntityChangedSize, _ => this.Delay1Frame(Refit));
        Listen(EditorFocus.On_Changed, On_FocusChanged);
        // The fitted sizes depend on the screen's aspect, so a resize makes them stale.
        Listen(Screen.Resized, () => AdjustCamera(instant: true));
    }

    /// <summary>
    /// Half the width divided by the aspect is the half height needed to show that width; the
    /// larger value satisfies both demands.
    /// </summary>
    static float SizeFor(float halfWidth, float leastSize) => MathF.Max(halfWidth / Screen.Aspect, leastSize);

    void Refit() => AdjustCamera(instant: false);

    void On_ChangedRoom()
    {
        AdjustCamera(instant: true);
        isChangingRoom = false;
    }

    void On_LevelEntityUnregistered()
    {
        // Removing an entity matters here only when it leaves the room empty.
        if (!isChangingRoom && GlobalSingleton.mode == GameMode.Create && LevelBuilder.instance.IsRoomEmpty())
            Refit();
    }

    void On_FocusChanged()
    {
        // Open wiring is checked first and zooms even in play; otherwise a focus change in play
        // does nothing.
        if (EditorFocus.OpenWiring is not null)
            ZoomInOnLogic(instant: false);
        else if (!GameMaster.isPlaying)
            Refit();
    }

    void GlideTo(float size, Vector2 position)
    {
        // Both tweens share one duration and easing, so size and position arrive together.
        Tweens.Value(() => camera.Size, value => camera.Size = value, size, MoveSeconds).Ease(EaseCurve.InOutQuad);
        Tweens.Move(Object, position, MoveSeconds).Ease(EaseCurve.InOutQuad);
    }
}
