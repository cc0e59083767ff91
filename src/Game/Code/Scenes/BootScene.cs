using BrambleGlade.Menus;

namespace BrambleGlade.Scenes;

/// <summary>The first scene, which runs the start-up sequence.</summary>
public static class BootScene
{
    public const string Name = "BOOT";

    public static void Build()
    {
        // The first picture is the title's bare sky, which needs no art and no font.
        new SceneObject("Camera").Add(new Camera { Background = Glade.Sky });
        var backdrop = Canvas.Create("Backdrop", order: 0);
        backdrop.Active = false;
        Glade.Build(backdrop, pace: 0);
        backdrop.AddRect("Logo").At(Anchor.Center, 0, 280, 330, 196).Icon("Menu/logo");
        var waitingSign = backdrop.AddRect("Waiting").At(Anchor.Bottom, 0, 14, 56, 56).Add(new LoadingAnimation());
        DialogCanvas.Spawn();
        new SceneObject("Boot").Add(new Boot(backdrop, waitingSign.Object));
    }
}
