using Vector4 = System.Numerics.Vector4;

namespace BrambleGlade.Engine;

/// <summary>A tween of up to four numbers: a float, a point or a colour.</summary>
/// <param name="path">An offset from the straight way at each point of the progress, for jumps, punches and shakes.</param>
sealed class ValueTween(
    Func<Vector4> read,
    Action<Vector4> write,
    Vector4 end,
    float duration,
    Func<float, Vector2>? path = null
) : Tween(duration)
{
    Vector4 start;

    private protected override float Begin()
    {
        start = read();
        if (IsRelative)
            end += start;
        return (end - start).Length();
    }

    private protected override void Apply(float progress)
    {
        if (progress == 1)
            write(end);
        else
            write(start + (end - start) * progress + new Vector4(path?.Invoke(progress) ?? default, 0, 0));
    }
}
