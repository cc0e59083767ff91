/*
 * Passes the drag callbacks it gets from Pointers on as signals, next to the press signals of
 * Button.
 */
namespace BrambleGlade.Engine;

/// <summary>A button that also reports drags.</summary>
public sealed class DragArea : Button
{
    public Signal<PointerEvent> DragBegan { get; } = new();

    public Signal<PointerEvent> Dragged { get; } = new();

    public Signal<PointerEvent> DragEnded { get; } = new();

    /// <summary>
    /// Accepting every direction ends the search for a drag taker here, so no control further up
    /// gets the drag.
    /// </summary>
    protected internal override bool TakesDrag(Vector2 way) => true;

    protected internal override void OnBeginDrag(PointerEvent pointer) => DragBegan.Raise(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    protected internal override void OnEndDrag(PointerEvent pointer) => DragEnded.Raise(pointer);
}
