using BrambleGlade.Menus;

namespace BrambleGlade.Scenes;

/// <summary>The title screen, the paged menu and the online screens.</summary>
public static class MenuScene
{
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = MenuColors.Main });
        PopupCanvas.Spawn();
        DialogCanvas.Spawn();
        var layout = new MenuLayout();
        ShopLayout.AddTo(layout.Main);
        EndlessLayout.AddTo(layout);

        // Last, so that everything it opens is awake.
        new SceneObject("MenuManager").Add(new MenuManager(layout));
    }
}
