namespace BrambleGlade.Play;

/// <summary>Everything that lies over the level in play: the play area, the stopwatch, the buttons, the death effect and the iris.</summary>
public static class Hud
{
    /// <summary>Behind every other canvas, so that the play area gets only the touches that nothing else wants.</summary>
    public const int Order = -10;

    /// <summary>In front of the editor's bars, and behind the popups.</summary>
    const int CurtainOrder = CanvasOrder.Popups - 1;

    /// <param name="menuButton">The play menu's button, which belongs to the menus.</param>
    /// <param name="recordButton">The recorder's button.</param>
    public static void Build(SceneObject camera, Component menuButton, Component recordButton)
    {
        var hud = Canvas.Create("Hud", Order);
        hud.AddRect("PlayArea").Add(new CharacterInput());
        DeathEffect.Create(hud, camera);
        AddRestartSwipe(hud);

        var clock = hud.AddRect("Stopwatch").At(Anchor.Top, 0, -HudButton.Margin, 120, HudButton.Size);
        clock.Add(new Stopwatch(clock.AddRect("Face").Add(new ClockFace())));

        // In an online level the corner itself is the home button's.
        float left =
            HudButton.Margin + (GlobalSingleton.mode == GameMode.FreePlay ? HudButton.Size + HudButton.Margin : 0);
        hud.AddRect("Menu").At(Anchor.TopLeft, left, -HudButton.Margin, HudButton.Size, HudButton.Size).Add(menuButton);
        hud.AddRect("Restart")
            .At(Anchor.TopRight, -HudButton.Margin, -HudButton.Margin, HudButton.Size, HudButton.Size)
            .Add(new RestartButton());
        hud.AddRect("Record")
            .At(
                Anchor.TopRight,
                -2 * HudButton.Margin - HudButton.Size,
                -HudButton.Margin,
                HudButton.Size,
                HudButton.Size
            )
            .Add(recordButton);

        TransitionHole.Create(Canvas.Create("Curtain", CurtainOrder));
    }

    static void AddRestartSwipe(UIRect hud)
    {
        var swipe = hud.AddRect("RestartSwipe").Sized(150, 150).Blocking();
        swipe.Add(new Panel(Theme.Shade, 75));
        var icon = swipe.AddRect("Icon").Inset(28).Icon("restart");
        swipe.Add(new RestartSwipe(swipe.Add(new CanvasGroup { Alpha = 0, BlocksTouches = false }), icon.Object));
    }
}
