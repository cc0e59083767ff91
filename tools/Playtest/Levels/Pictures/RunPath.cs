namespace BrambleGlade.Playtest;

/// <summary>Draws where the character went: yellow while the finger is down, with a dot at each press.</summary>
sealed class RunPath(IReadOnlyList<Sample> trace, Press[] presses) : Renderer
{
    const float BodyMiddle = 0.45f;

    protected override void Draw(Painter painter)
    {
        foreach (var (from, to) in trace.Zip(trace.Skip(1)))
        {
            bool isDown = presses.Any(press => to.T > press.At && to.T <= press.At + press.Held);
            painter.DrawLine(Middle(from), Middle(to), isDown ? Theme.Yellow : Color.White, isDown ? 0.14f : 0.06f);
        }
        foreach (var press in presses)
        foreach (var sample in trace.SkipWhile(sample => sample.T <= press.At).Take(1))
            painter.FillCircle(Middle(sample), 0.2f, Theme.Red);
    }

    static Vector2 Middle(Sample sample) => new(sample.X, sample.Y + BodyMiddle);
}
