namespace BrambleGlade.Shell;

/// <summary>Acts on the console when the button on its object is clicked.</summary>
public abstract class ConsoleButton : Component
{
    protected override void OnEnable() => Listen(Object.Get<Button>()!.Clicked, () => OnClick(DebugManager.instance));

    protected abstract void OnClick(DebugManager console);
}
