namespace BrambleGlade.Shell;

/// <summary>The look of a button: a raised face that sinks onto its base and darkens while it is pressed.</summary>
public class UIButton : Component
{
    const float topMargin = 3;
    const float PressedDarkening = 0.15f;

    /// <summary>Released when this one is pressed.</summary>
    public readonly List<UIButton> ExclusiveButtons = [];

    public UIRect surface = null!;
    public UIRect shadow = null!;

    /// <summary>The control that reports the clicks.</summary>
    public Button button = null!;

    protected Renderer? surfaceImage;
    protected bool isPressed;

    float buttomMargin;
    float defaultVibrance;
    bool isInteractable = true;

    public bool IsPressed() => isPressed;

    /// <summary>A button that does not react is shown sunk.</summary>
    public void SetInteractable(bool interactable)
    {
        button.Interactable = isInteractable = interactable;
        ShowPressed(!interactable);
    }

    /// <summary>Gives the face, and with it the base, another colour.</summary>
    public void SetColor(Color face)
    {
        defaultVibrance = face.GetVibrance();
        surfaceImage?.Color = isPressed ? face.SetVibrance(defaultVibrance - PressedDarkening) : face;
        shadow.Get<Renderer>()?.Color = Theme.SideOf(face);
    }

    /// <summary>Lets the back key press this button whenever a finger could.</summary>
    public UIButton AsBackButton()
    {
        Object.Add(new BackButton(button));
        return this;
    }

    public virtual void Press()
    {
        isPressed = true;
        Sink(buttomMargin - topMargin, defaultVibrance - PressedDarkening);
        foreach (var other in ExclusiveButtons)
            if (other.isPressed)
                other.Release();
    }

    public virtual void Release()
    {
        isPressed = false;
        Sink(0, defaultVibrance);
    }

    protected sealed override void OnAttach() => Initalize();

    protected override void OnDisable() => ShowPressed(!isInteractable);

    protected virtual void Initalize()
    {
        buttomMargin = surface.OffsetMin.Y;
        surfaceImage = surface.Get<Renderer>();
        defaultVibrance = surfaceImage?.Color.GetVibrance() ?? 0;
        button = Object.Get<Button>()!;
        Subscribe();
    }

    protected virtual void Subscribe()
    {
        button.Down.Add(() => React(pressed: true, SFX.instance.ui.tallButtonDown));
        button.Up.Add(() => React(pressed: false, SFX.instance.ui.tallButtonUp));
        button.Exited.Add(() => React(pressed: false, sound: null));
    }

    protected void ShowPressed(bool pressed)
    {
        if (pressed)
            Press();
        else
            Release();
    }

    void React(bool pressed, AudioEntry? sound)
    {
        if (!isInteractable)
            return;
        ShowPressed(pressed);
        if (sound is not null)
            Audio.Play(sound, Channel.UI);
    }

    void Sink(float depth, float vibrance)
    {
        var (left, right) = (surface.OffsetMin.X, surface.OffsetMax.X);
        surface.SetOffsets(new(left, buttomMargin - depth), new(right, -depth));
        shadow.SetOffsets(new(left, 0), new(right, -depth));
        surfaceImage?.Color = surfaceImage.Color.SetVibrance(vibrance);
    }
}
