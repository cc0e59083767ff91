namespace BrambleGlade.Engine;

/// <summary>An element that reports presses and clicks. It has no look of its own.</summary>
public class Button : Control
{
    public Button(Action? onClick = null)
    {
        if (onClick is not null)
            Clicked.Add(onClick);
    }

    public Signal Down { get; } = new();

    public Signal Up { get; } = new();

    /// <summary>The pressing finger slid off.</summary>
    public Signal Exited { get; } = new();

    public Signal Clicked { get; } = new();

    protected internal override void OnDown(PointerEvent pointer) => Down.Raise();

    protected internal override void OnUp(PointerEvent pointer) => Up.Raise();

    protected internal override void OnExit(PointerEvent pointer) => Exited.Raise();

    protected internal override void OnClick(PointerEvent pointer) => Clicked.Raise();
}
