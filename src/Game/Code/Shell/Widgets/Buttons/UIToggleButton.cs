namespace BrambleGlade.Shell;

/// <summary>A button that stays down until it is touched again.</summary>
public class UIToggleButton : UIButton
{
    public readonly Signal On_Toggle = new();

    /// <summary>Off ignores touches; <see cref="SetOn"/> still works.</summary>
    public bool interactableWhilePressed = true;

    /// <summary>Setting it changes neither the look nor raises the signal.</summary>
    public bool isOn
    {
        get => isPressed;
        set => isPressed = value;
    }

    public bool IsOn() => isPressed;

    public void Toggle() => SetOn(!isOn);

    public void SetOn(bool on)
    {
        ShowPressed(on);
        On_Toggle.Raise();
    }

    protected override void Subscribe() => button.Down.Add(OnPointerDown);

    void OnPointerDown()
    {
        if (!interactableWhilePressed)
            return;
        Toggle();
        Audio.Play(isOn ? SFX.instance.ui.tallButtonDown : SFX.instance.ui.tallButtonUp, Channel.UI);
    }
}
