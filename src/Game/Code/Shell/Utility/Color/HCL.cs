namespace BrambleGlade.Shell;

/// <summary>A colour as hue (in turns), chroma and lightness.</summary>
public readonly record struct HCL(float hue, float chroma, float lightness, float alpha = 1)
{
    public const float HCLgamma = 3;
    public const float HCLy0 = 100;

    /// <summary>The largest lightness.</summary>
    public const float HCLmaxL = 0.5304545f;
}
