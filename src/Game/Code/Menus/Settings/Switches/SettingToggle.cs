namespace BrambleGlade.Menus;

/// <summary>Makes its element a button that stays down while a setting is on. It reads the setting when enabled and stores every change at once.</summary>
public abstract class SettingToggle : Component
{
    protected UIToggleButton button = null!;

    protected abstract bool IsOn { get; }

    protected abstract void Store(bool on);

    /// <summary>Fills the button's face.</summary>
    protected abstract void Build(UIRect face);

    protected abstract void ShowState();

    protected sealed override void OnAttach()
    {
        button = Box.Chunky(new UIToggleButton(), Color.White);
        Build(button.surface);
    }

    protected override void OnEnable()
    {
        button.SetOn(IsOn);
        ShowState();
        Listen(button.On_Toggle, On_Toggle);
    }

    void On_Toggle()
    {
        Store(button.isOn);
        ShowState();
    }
}
