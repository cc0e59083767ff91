/*
 * Fades a touch-blocking backdrop in and out around a container that callers can reach. Spawn puts
 * it on its own canvas with the container inactive. ShowViewer activates the container and fades
 * it in, and CloseViewer deactivates it only after the fade out.
 */
namespace BrambleGlade.Menus;

/// <summary>A fading backdrop on a canvas of its own, for showing a profile apart from the popup views.</summary>
public sealed class ProfileViewer : Singleton<ProfileViewer>
{
    const float FadeSeconds = 0.3f;

    Panel background = null!;

    public UIRect container => background.Box;

    public static ProfileViewer Spawn() => Canvas.Create("ProfileViewer", CanvasOrder.Popups).Add(new ProfileViewer());

    public static void SetSortingOrder(int index) => instance.Object.Get<Canvas>()!.Order = index;

    public void ShowViewer(bool instant, Action? OnComplete = null)
    {
        // A container that is still active ends the call here, without running OnComplete.
        if (container.Active)
            return;
        (background.Color, container.Active) = ((Camera.Main?.Background ?? MenuColors.Main).SetAlpha(0), true);
        Fade(1, instant).Then(OnComplete);
    }

    public void CloseViewer(bool instant) => Fade(0, instant).Then(() => container.Active = false);

    protected override void OnAttach()
    {
        background = Box.AddRect("Container").Blocking().Add(new Panel(Color.Clear));
        container.Active = false;
    }

    Tween Fade(float alpha, bool instant)
    {
        // Stops the fade under way, so that showing and closing do not pull the alpha in opposite
        // directions.
        Tweens.Kill();
        return Tweens.Fade(background, alpha, instant ? 0 : FadeSeconds);
    }
}
