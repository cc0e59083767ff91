namespace BrambleGlade.Engine;

/// <summary>A button that is on or off, and shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    readonly SceneObject mark;

    public Toggle(SceneObject mark, bool isOn = false)
    {
        this.mark = mark;
        mark.Active = isOn;
        Clicked.Add(() => Changed.Raise(IsOn = !IsOn));
    }

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }
}
