namespace BrambleGlade.Menus;

/// <summary>A world's page: its name, how far the player has come, and a button for each of its levels.</summary>
public sealed class WorldPage
{
    readonly UIRect content;
    readonly Color accent;

    public WorldPage(UIRect page, World world, ScreenScroller scroller)
    {
        (var color, accent, float patternAlpha, var title) = world switch
        {
            World.World_1 => (MenuColors.FirstWorld, Color.Hex(0x2F3AA3), 0.07f, TranslationKey.Menu_World_1),
            World.World_2 => (MenuColors.SecondWorld, Color.Hex(0x2F8F4E), 0.3f, TranslationKey.Menu_World_2),
            _ => (MenuColors.ThirdWorld, Color.Hex(0x5B35A3), 0.09f, TranslationKey.Menu_World_3),
        };
        Root = page;
        page.AddBackdrop(color, $"Menu/scenery-world-{(int)world + 1}", patternAlpha);
        content = page.AddContent(maxWidth: 1000);
        content.AddRect("Title").At(Anchor.Center, 0, 346, 400, 64).Text(title, 52, FontType.Stylized_Outlined);
        content.AddRect("Progress").At(Anchor.Center, 0, 296, 200, 26).Add(new WorldProgress(world, accent));

        // Low enough that the best times above the top row leave the title and the progress free.
        var levels = content.AddRect("Levels").At(Anchor.Center, 0, -40, 0, 0);
        levels.Add(new LevelGrid());
        for (int i = 0; i < Save.LevelsPerWorld; i++)
            levels
                .AddRect($"Level {(int)world * Save.LevelsPerWorld + i + 1}")
                .Add(new LoadLevelButton(world, i) { Accent = accent });

        content.AddBackArrow(scroller.Previous);
        Middle = content.AddRect("Middle").At(Anchor.Bottom, 0, PageLook.Margin, 206, PageLook.ArrowHeight);
    }

    public UIRect Root { get; }

    /// <summary>The room between the two arrows.</summary>
    public UIRect Middle { get; }

    public void AddArrow(NextWorldButton arrow)
    {
        arrow.Accent = accent;
        content
            .AddRect("NextWorld")
            .At(Anchor.BottomRight, 0, PageLook.Margin, PageLook.ArrowWidth, PageLook.ArrowHeight)
            .Add(arrow);
    }
}
