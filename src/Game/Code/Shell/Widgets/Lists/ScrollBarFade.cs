/*
 * Moves the handle's alpha a step per update on unscaled time, so the fade does not follow the
 * time scale.
 */
namespace BrambleGlade.Shell;

/// <summary>Shows a scroll bar's handle while its list is dragged.</summary>
public sealed class ScrollBarFade(CustomScrollRect scrollRect) : Component
{
    const float ShownAlpha = 0.5f;
    const float RiseRate = 2;

    Renderer scrollBarHandle = null!;

    protected override void OnAttach() => (scrollBarHandle = scrollRect.ScrollBarHandle!.Get<Renderer>()!).Alpha = 0;

    /// <summary>
    /// Rising to 0.5 at 2 a second takes a quarter second; falling to 0 at 1 a second takes half.
    /// </summary>
    protected override void Update() =>
        scrollBarHandle.Alpha = scrollRect.IsDragging
            ? MathF.Min(scrollBarHandle.Alpha + RiseRate * Time.UnscaledDelta, ShownAlpha)
            : Maths.Clamp01(scrollBarHandle.Alpha - Time.UnscaledDelta);
}
