/*
 * Holds the on/off value and shows it by the knob's side and the picture's tint. A tap goes
 * through OnClick, which flips the value and raises the signal; SetValue called from code changes
 * value and look silently.
 */
namespace BrambleGlade.Shell;

/// <summary>A switch whose knob slides from side to side.</summary>
public sealed class PushToggle(UIRect handle, Renderer image, bool value) : Component
{
    const float Travel = 16.5f;
    const float Seconds = 0.15f;

    public static readonly Vector2 Size = new(70, 36);

    static readonly Color active = Theme.Green;
    static readonly Color deactive = Color.Hex(0xB5A8BD);

    /// <summary>Raised by a tap, with the new value.</summary>
    public readonly Signal<bool> OnClickEvent = new();

    public bool GetValue() => value;

    public void SetValue(bool on, bool skipAnimation = false)
    {
        value = on;
        // Ends a slide still under way, so that it does not pull against the new one.
        Tweens.Kill();
        Tweens.SlideX(handle, on ? Travel : -Travel, Seconds);
        Tweens.Tint(image, on ? active : deactive, Seconds);
        if (skipAnimation)
            Tweens.Complete();
    }

    public void OnClick()
    {
        // The value changes before the signal, so a listener that calls GetValue sees the new one.
        SetValue(!value);
        OnClickEvent.Raise(value);
    }

    protected override void OnAttach() => SetValue(value, skipAnimation: true);
}
