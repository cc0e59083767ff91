namespace BrambleGlade.Shell;

/// <summary>Switches between a console that takes touches and one that lets them through to the game.</summary>
/// <param name="controls">What is shown only while the console takes touches.</param>
public sealed class DebugManagerToggleRaycast(Image image, SceneObject[] controls) : ConsoleButton
{
    static readonly Sprite clickThroughRaycastSprite = Sprite.Load("Icons/eye");
    static readonly Sprite blockRaycastSprite = Sprite.Load("Icons/menu");

    protected override void OnClick(DebugManager console)
    {
        bool blocks = console.ToggleRaycastBlocking();
        image.Sprite = blocks ? clickThroughRaycastSprite : blockRaycastSprite;
        foreach (var control in controls)
            control.Active = blocks;
    }
}
