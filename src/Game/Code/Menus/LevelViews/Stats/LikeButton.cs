/*
 * Makes two toggles exclude each other while still letting both be off: each listens to its own
 * button and switches its partner off.
 */
namespace BrambleGlade.Menus;

/// <summary>Keeps a partner off while its own toggle is on.</summary>
public sealed class LikeButton(UIToggleButton button) : Component
{
    public UIToggleButton button { get; } = button;

    public LikeButton? Exclusive { get; set; }

    public static void Pair(UIToggleButton one, UIToggleButton other)
    {
        var (first, second) = (one.Object.Add(new LikeButton(one)), other.Object.Add(new LikeButton(other)));
        (first.Exclusive, second.Exclusive) = (second, first);
    }

    protected override void OnEnable() => Listen(button.On_Toggle, On_Toggle);

    void On_Toggle()
    {
        // Acts only on switching on, so the partner's own switch-off does not come back here.
        if (button.isOn)
            Exclusive?.button.SetOn(false);
    }
}
