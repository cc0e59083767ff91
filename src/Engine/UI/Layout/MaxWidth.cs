namespace BrambleGlade.Engine;

/// <summary>Makes a centred element as wide as its parent less a margin, up to a limit: for content on a wide screen.</summary>
public sealed class MaxWidth(float limit, float margin = 0) : Component, ILayout
{
    void ILayout.LayOut() => Box.Width = MathF.Min(limit, ((UIRect)Object.Parent!).Width - 2 * margin);
}
