namespace BrambleGlade.Engine;

/// <summary>An upright, orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    internal static readonly Roster<Camera> Live = new();

    /// <summary>The first live camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Live)
                if (camera.DrawsToScreen)
                    return camera;
            return null;
        }
    }

    /// <summary>Half the height of what it shows.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers it shows.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Off for a camera that only takes pictures.</summary>
    public bool DrawsToScreen { get; init; } = true;

    /// <summary>The part of the world on the screen.</summary>
    public Rect View => ViewAt(Screen.Aspect);

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 ViewportToWorld(Vector2 point) => View.PointAt(point);

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(pixel / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>Draws the world, without the UI, in the picture's shape.</summary>
    public void DrawTo(Picture picture) =>
        Stage.DrawWorld(this, picture.Target, ViewAt((float)picture.Width / picture.Height));

    internal override void OnLiveChanged() => Live.Include(this, IsLive);

    Rect ViewAt(float aspect) => Rect.Around(Object.Position, new Vector2(aspect, 1) * Size * 2);
}
