namespace BrambleGlade.Engine;

/// <summary>
/// Makes its element react to fingers. A press goes to the nearest control at or above the touched element, and a drag to
/// the nearest that takes it; if that is another one, the press ends without a click.
/// </summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Live and interactable, and in no group that is not.</summary>
    public bool Reacts
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
                if (node.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            return IsLive && Interactable;
        }
    }

    protected override void OnAttach() => Box.TakesTouches = true;

    /// <param name="way">From where the finger went down to where it is.</param>
    protected internal virtual bool TakesDrag(Vector2 way) => false;

    /// <returns>Whether the wheel was used; if not, it goes to the control above.</returns>
    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnDown(PointerEvent pointer) { }

    /// <summary>The press ended, for whatever reason.</summary>
    protected internal virtual void OnUp(PointerEvent pointer) { }

    /// <summary>The pressing finger left the element.</summary>
    protected internal virtual void OnExit(PointerEvent pointer) { }

    protected internal virtual void OnClick(PointerEvent pointer) { }

    protected internal virtual void OnBeginDrag(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnEndDrag(PointerEvent pointer) { }
}
