namespace BrambleGlade.Shell;

/// <summary>Which canvas lies in front of which. The scenes' own canvases lie below all of these.</summary>
public static class CanvasOrder
{
    public const int Popups = 100;
    public const int Dialogs = 200;
    public const int Blind = 300;
    public const int Console = 400;
}
