namespace BrambleGlade.Menus;

/// <summary>The main page's logo and buttons, which give way to the shop and to the options.</summary>
public sealed class MenuCanvas : SlidingCanvas
{
    protected override (bool Show, bool Hide) AlwaysAnimates => (true, false);
}
