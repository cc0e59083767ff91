namespace BrambleGlade.Shell;

/// <summary>
/// Tells when the screen turns between portrait and landscape. Layout follows <see cref="Screen.Resized"/> instead,
/// which also covers a window that only changes its size.
/// </summary>
public sealed class ScreenOrientationManager : ImmortalSingleton<ScreenOrientationManager>
{
    /// <summary>Raised a frame after the turn, and once at the start.</summary>
    public static readonly Signal<ScreenOrientation> On_OrientationChanged = new();

    public ScreenOrientation currentOrientation { get; private set; }

    /// <summary>What the game asks of a screen that can turn. A window is left as the user sized it.</summary>
    public ScreenOrientation requestedOrientation { get; private set; }

    public void UpdateScreenOrientation() =>
        requestedOrientation =
            !Platform.IsMobile ? ScreenOrientation.LandscapeLeft
            : DeviceUtil.IsTablet() ? ScreenOrientation.AutoRotation
            : ScreenOrientation.Portrait;

    protected override void Start() => UpdateScreenOrientation();

    protected override void Update()
    {
        var orientation = Screen.IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        if (orientation == currentOrientation)
            return;
        currentOrientation = orientation;
        this.Delay1Frame(Announce);
    }

    void Announce()
    {
        UpdateScreenOrientation();
        On_OrientationChanged.Raise(currentOrientation);
    }
}
