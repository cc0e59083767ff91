namespace BrambleGlade.Shell;

/// <summary>Keeps its element's width in proportion to its height, or the other way round.</summary>
public sealed class FixedAspectRatio(float width, float height, bool scaleByHeight) : Component, ILayout
{
    void ILayout.LayOut()
    {
        if (scaleByHeight)
            Box.Width = Box.Height * width / height;
        else
            Box.Height = Box.Width * height / width;
    }
}
