namespace BrambleGlade.Shell;

/// <summary>How the screen lies, or may lie.</summary>
public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    LandscapeLeft = 3,
    AutoRotation = 5,
}
