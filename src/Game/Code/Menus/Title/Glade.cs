namespace BrambleGlade.Menus;

/// <summary>The landscape of the title screen, and of the windows before it.</summary>
public static class Glade
{
    public const float GroundHeight = 116;

    public static Color Sky => Color.Hex(0x7FD6F2);

    /// <param name="pace">How fast the ground passes; what lies farther back follows more slowly.</param>
    /// <returns>The clouds.</returns>
    public static Renderer Build(UIRect root, float pace)
    {
        root.Add(new Panel(Sky));
        root.AddRect("Sun").At(Anchor.TopRight, 24, 20, 200, 200).Icon("Menu/sun");
        var clouds = root.AddRect("Clouds").AlongTop(240, gap: 30).Add(new SceneryStrip("Menu/clouds", pace * 0.05f));
        root.AddRect("Hills")
            .AlongBottom(240, gap: GroundHeight - 2)
            .Add(new SceneryStrip("Menu/title-far", pace * 0.2f));
        root.AddRect("Trees")
            .AlongBottom(240, gap: GroundHeight - 2)
            .Add(new SceneryStrip("Menu/title-near", pace * 0.55f));
        root.AddRect("Ground")
            .AlongBottom(200, gap: GroundHeight - 200)
            .Add(new SceneryStrip("Menu/title-ground", pace));
        return clouds;
    }
}
