namespace BrambleGlade.Shell;

/// <summary>The colour spaces that a random palette can be drawn in.</summary>
public enum ColorSpace
{
    RGB,
    HSV,
    HCL,
    HSI,
}
