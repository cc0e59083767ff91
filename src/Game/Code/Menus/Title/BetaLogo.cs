namespace BrambleGlade.Menus;

/// <summary>Makes its element a badge for test builds, which wobbles when it is tapped.</summary>
public sealed class BetaLogo : Component
{
    protected override void OnAttach() => Object.Add(new Button(Object.Add(new PunchButton()).OnClick));
}
