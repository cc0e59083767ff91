namespace BrambleGlade.Menus;

/// <summary>A piece of scenery repeated along its element's width, standing still or passing by.</summary>
/// <param name="speed">In canvas units a second, to the left.</param>
public sealed class SceneryStrip(string art, float speed = 0) : Renderer
{
    readonly Sprite sprite = Sprite.Load(art);
    float travelled;

    protected override void Update() => travelled += speed * Time.Delta;

    protected override void Draw(Painter painter)
    {
        var area = Box.Rect;
        // Whole pixels for every copy let one baked bitmap serve for all, and leave no seam between them.
        var copy = painter.SnapToPixels(
            new(area.Left, area.Bottom, area.Height * sprite.Bounds.Width / sprite.Bounds.Height, area.Height)
        );
        if (copy.Width <= 0)
            return;
        // At rest one copy lies in the middle.
        float shift = Maths.Repeat(travelled + (copy.Width - area.Width) / 2, copy.Width);
        float left = painter.SnapToPixels(new(area.Left - shift, 0, 0, 0)).Left;
        for (; left < area.Right; left += copy.Width)
            painter.DrawSprite(sprite, new Rect(left, copy.Bottom, copy.Width, copy.Height), Color);
    }
}
