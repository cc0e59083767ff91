/*
 * Turns a swipe into a cut through links. A touch that begins on empty space claims its finger and
 * fixes the start; while it is held, a line cast from there marks the links it meets, and lifting
 * casts once more and detaches them. The claimed finger index joins the three handlers and tells
 * Draw whether to show the blade.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Cuts the links that a straight swipe from empty space crosses. While it is active, the room is veiled.</summary>
public sealed class LinkDestroyer : Renderer
{
    const int NoFinger = -1;
    const float BladeWidth = 0.16f;

    int assignedFingerIndex = NoFinger;
    Vector2 start;
    Vector2 end;

    /// <summary>
    /// Forgetting the finger here keeps a swipe that was interrupted by disabling from resuming
    /// later.
    /// </summary>
    protected override void OnEnable()
    {
        (Order, assignedFingerIndex) = (DrawOrder.Links - 1, NoFinger);
        Listen(TouchInput.On_TouchStart, On_TouchStart);
        Listen(TouchInput.On_TouchMaintained, On_TouchMaintained);
        Listen(TouchInput.On_TouchEnd, On_TouchEnd);
    }

    protected override void Draw(Painter painter)
    {
        painter.FillRect(painter.VisibleArea, Theme.Ink.SetAlpha(0.3f));
        if (assignedFingerIndex != NoFinger)
            painter.DrawLine(start, end, Theme.Red, BladeWidth);
    }

    void On_TouchStart(TouchInfo touch)
    {
        if (touch.pickedUIElement is not null || touch.GetFirstPickedObject() is not null)
            return;
        assignedFingerIndex = touch.fingerIndex;
        start = end = touch.GetTouchToWorldPoint();
    }

    void On_TouchMaintained(TouchInfo touch)
    {
        if (touch.fingerIndex != assignedFingerIndex)
            return;
        // Crossed links are only stamped with the current frame. Nothing is cut before the finger
        // lifts, so swinging the line off a link spares it.
        foreach (var hit in CastTo(touch))
            hit.Collider.Object.Get<Link>()!.lastInterception = Time.Frame;
    }

    void On_TouchEnd(TouchInfo touch)
    {
        if (touch.fingerIndex != assignedFingerIndex)
            return;
        assignedFingerIndex = NoFinger;
        // The hits are copied before the first Detach, so the loop and the count below do not rest
        // on the span while links are being removed.
        var hits = CastTo(touch).ToArray();
        foreach (var hit in hits)
            hit.Collider.Object.Get<Link>()!.Detach();
        if (hits.Length > 0)
            Audio.Play(SFX.instance.level.logicSwitch.detach, Channel.Game);
    }

    /// <summary>
    /// Moves the end point as well, so the blade is drawn along the very line that was cast. Each
    /// collider on these two layers must carry a Link, as the callers rely on it.
    /// </summary>
    ReadOnlySpan<RayHit> CastTo(TouchInfo touch)
    {
        end = touch.GetTouchToWorldPoint();
        return Physics.LinecastAll(start, end, LayerMask.Of(Layers.Link, Layers.RailLink));
    }
}
