/*
 * Each finger has a Press from its first touch to its end, which remembers the element touched and
 * the controls that get the press and the drag. Route feeds it the touch phases in turn. The wheel
 * keeps no state and climbs from the frontmost element until a control uses it.
 */
namespace BrambleGlade.Engine;

/// <summary>Takes the frame's touches to the controls.</summary>
static class Pointers
{
    /// <summary>In canvas units.</summary>
    const float DragThreshold = 8;

    /// <summary>
    /// Keyed by finger. An entry is removed before its End runs, so a callback that throws leaves
    /// no finished press behind.
    /// </summary>
    static readonly Dictionary<int, Press> presses = [];

    public static void Route()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
            Log.Guard(Route, Input.Touches[i]);
    }

    public static void Wheel(Vector2 pixel, float notches)
    {
        for (SceneObject? node = Canvas.Pick(pixel); node is not null; node = node.Parent)
            if (node.Get<Control>() is { Reacts: true } control && control.OnWheel(notches))
                return;
    }

    static void Route(Touch touch)
    {
        var position = Canvas.FromScreen(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            presses[touch.FingerId] = new(touch.FingerId, position, Canvas.Pick(touch.Position));
        if (!presses.TryGetValue(touch.FingerId, out var press))
            return;

        if (touch.Phase == TouchPhase.Began)
            press.Begin();
        else if (touch.Phase == TouchPhase.Moved)
            press.Move(position);
        else if (touch.Phase != TouchPhase.Stationary && presses.Remove(touch.FingerId))
            press.End(position, mayClick: touch.Phase == TouchPhase.Ended);
    }

    sealed class Press(int fingerId, Vector2 start, UIRect? touched)
    {
        Control? pressed = touched?.GetInParent<Control>();
        Control? dragged;
        PointerEvent pointer = new(fingerId, start, start, default);
        bool hasLeft;

        /// <summary>
        /// Picks afresh, so another element that has come in front counts as having left, while a
        /// child without a control of its own still counts as over.
        /// </summary>
        bool IsOverPressed => Canvas.Pick(Canvas.ToScreen(pointer.Position))?.GetInParent<Control>() == pressed;

        public void Begin()
        {
            if (TextField.Focused is { } field && field != pressed)
                field.Blur();
            // A control that does not react is dropped for the whole press, so enabling it midway
            // brings no click. The touched element is kept, so a drag can still find a taker
            // above.
            if (pressed is { Reacts: true })
                pressed.OnDown(pointer);
            else
                pressed = null;
        }

        public void Move(Vector2 position)
        {
            pointer = pointer with { Position = position, Delta = position - pointer.Position };
            // Measured from the start, so slow movement adds up. While no control takes the drag,
            // each further move asks again; once one does, it gets OnBeginDrag and then OnDrag in
            // the same move.
            if (dragged is null && Vector2.Distance(position, pointer.Start) > DragThreshold)
                BeginDrag();
            if (dragged is { IsLive: true })
                dragged.OnDrag(pointer);
            // Reported once a press. A finger that slides back can still click, since End looks
            // again.
            if (!hasLeft && pressed is { IsLive: true } && !IsOverPressed)
            {
                hasLeft = true;
                pressed.OnExit(pointer);
            }
        }

        public void End(Vector2 position, bool mayClick)
        {
            pointer = pointer with { Position = position, Delta = default };
            // Decided before OnUp, whose handlers may move or hide what lies under the finger.
            // Whether the control reacts is checked after it, so a handler can still prevent the
            // click.
            bool clicks = mayClick && dragged is null && IsOverPressed;
            if (pressed is { IsLive: true })
                pressed.OnUp(pointer);
            if (clicks && pressed is { Reacts: true })
                pressed.OnClick(pointer);
            if (dragged is { IsLive: true })
                dragged.OnEndDrag(pointer);
        }

        void BeginDrag()
        {
            for (SceneObject? node = touched; node is not null && dragged is null; node = node.Parent)
                if (
                    node.Get<Control>() is { Reacts: true } control
                    && control.TakesDrag(pointer.Position - pointer.Start)
                )
                    dragged = control;
            if (dragged is null)
                return;
            // When another control takes the drag, the press ends here; clearing it keeps End from
            // sending a second OnUp.
            if (pressed != dragged && pressed is { IsLive: true })
            {
                pressed.OnUp(pointer);
                pressed = null;
            }
            dragged.OnBeginDrag(pointer);
        }
    }
}
