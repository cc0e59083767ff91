namespace BrambleGlade.Shell;

/// <summary>Makes its element as wide as the canvas and as high, but never narrower than 9:16.</summary>
public sealed class AspectRatioScaler(float maxAspect = 9f / 16) : Component
{
    public static float canvasAspect => Canvas.Size.X / Canvas.Size.Y;

    /// <summary>The share of the canvas's height that the element takes.</summary>
    public float scaleheight => Maths.Clamp01(canvasAspect / maxAspect);

    protected override void OnEnable()
    {
        Listen(Screen.Resized, Fit);
        Fit();
    }

    void Fit() => Box.Size = Canvas.Size * new Vector2(1, scaleheight);
}
