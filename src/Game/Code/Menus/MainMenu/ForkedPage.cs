namespace BrambleGlade.Menus;

/// <summary>The page that is endless mode, unless it was reached as the third world.</summary>
public sealed class ForkedPage(UIRect thirdWorld, UIRect endless) : Component
{
    public bool ShowsThirdWorld
    {
        get => thirdWorld.Active;
        set => (thirdWorld.Active, endless.Active) = (value, !value);
    }

    protected override void OnAttach() => ShowsThirdWorld = false;

    protected override void OnDisable() => ShowsThirdWorld = false;
}
