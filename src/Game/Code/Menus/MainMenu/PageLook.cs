namespace BrambleGlade.Menus;

/// <summary>What the menu's pages have in common.</summary>
public static class PageLook
{
    public const float ArrowWidth = 84;
    public const float ArrowHeight = 72;
    public const float Margin = 24;

    extension(UIRect page)
    {
        /// <summary>A coloured ground with leaves on it, and scenery along the bottom.</summary>
        public UIRect AddBackdrop(Color color, string scenery, float patternAlpha)
        {
            var backdrop = page.AddRect("Backdrop");
            backdrop.Add(new Panel(color));
            backdrop.Add(new TiledImage(Sprite.Load("Menu/pattern"), new(170)) { Alpha = patternAlpha });
            var strip = backdrop.AddRect("Scenery").AlongBottom(240);
            strip.Add(new Mask());
            strip.Add(new SceneryStrip(scenery));
            return backdrop;
        }

        /// <summary>A column as high as the page, and as wide as it less a margin, up to a limit.</summary>
        public UIRect AddContent(float maxWidth)
        {
            var content = page.AddRect("Content").Between(Anchor.Bottom, Anchor.Top);
            content.Add(new MaxWidth(maxWidth, Margin));
            return content;
        }

        /// <summary>The arrow in the lower left corner, which the back key presses too.</summary>
        public UIButton AddBackArrow(Action onClick) =>
            page.AddRect("Back")
                .At(Anchor.BottomLeft, 0, Margin, ArrowWidth, ArrowHeight)
                .IconButton("left", Theme.Cream, onClick, radius: 20)
                .AsBackButton();
    }
}
