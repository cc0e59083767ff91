using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits inside.</summary>
    Contain,

    /// <summary>As small as covers it all; the rest is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>A sprite in its element's rectangle, tinted by <see cref="Renderer.Color"/>.</summary>
public sealed class Image(Sprite? sprite = null) : Renderer
{
    (float Fill, Rect Area, SKPath Path)? wedge;

    public Image(string art)
        : this(Sprite.Load(art)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>The share that shows, clockwise from the top.</summary>
    public float RadialFill { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        if (Sprite is not { } shown || RadialFill <= 0)
            return;
        bool isCut = Fit == ImageFit.Cover || RadialFill < 1;
        if (isCut)
            painter.PushClip(Box.Rect);
        if (RadialFill < 1)
            painter.Canvas.ClipPath(Wedge(), antialias: true);

        painter.DrawSprite(shown, AreaFor(shown), Color);
        if (isCut)
            painter.PopClip();
    }

    Rect AreaFor(Sprite shown)
    {
        var scales = Box.Size / shown.Bounds.Size;
        float scale = Fit == ImageFit.Cover ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y);
        return Fit == ImageFit.Stretch ? Box.Rect : Rect.Around(Box.Rect.Center, shown.Bounds.Size * scale);
    }

    SKPath Wedge()
    {
        var area = Box.Rect;
        if (wedge is { } kept && kept.Fill == RadialFill && kept.Area == area)
            return kept.Path;
        wedge?.Path.Dispose();
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, area.Center.Y);
        builder.ArcTo(Painter.ToSkia(area.Grown(area.Size.Length())), 90, -360 * RadialFill, forceMoveTo: false);
        wedge = (RadialFill, area, builder.Detach());
        return wedge.Value.Path;
    }
}
