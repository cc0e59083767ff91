/*
 * Reads a canvas's size from its Box and derives the aspect from it: 800 by 400 gives 2.
 */
namespace BrambleGlade.Shell;

/// <summary>A canvas's measures, in its own units.</summary>
public static class CanvasExtensions
{
    public static float GetWidth(this Canvas canvas) => canvas.Box.Width;

    public static float GetHeight(this Canvas canvas) => canvas.Box.Height;

    public static float GetCanvasAspect(this Canvas canvas) => canvas.GetWidth() / canvas.GetHeight();
}
