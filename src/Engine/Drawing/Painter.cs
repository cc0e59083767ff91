using System.Numerics;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>What a renderer draws with, on the CPU and the GPU alike. Coordinates are its object's, y up.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions pixelForPixel = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static Painter? shared;

    /// <summary>Puts a picture's pixels in place of the target's, without blending.</summary>
    internal static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint plain = new();
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKPath unitTriangle = SKPath.ParseSvgPathData("M0 0H1L0 1Z");
    readonly SKRoundRect roundClip = new();
    readonly SpriteCache sprites = new();
    readonly Stack<Rect> outerClips = [];
    SKCanvas canvas = null!;
    TargetPixels pixels;
    bool isOnGpu;
    Rect clip;

    /// <summary>The bitmap drawn last, where, and whether it was drawn whole, while nothing has been drawn since.</summary>
    (SKImage? Image, Matrix3x2 Placement) lastOpaque;

    /// <summary>Where the frame notes what it draws, while only what changes is to be drawn again.</summary>
    DrawJournal? journal;

    /// <summary>Multiplies the alpha of every colour.</summary>
    public float Alpha { get; internal set; }

    /// <summary>From the world, or the UI's canvas units, to the target's pixels.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>From the coordinates in use to the target's pixels.</summary>
    public Matrix3x2 ToDevice { get; set; }

    /// <summary>The part of the coordinates in use that can be seen.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(ToDevice, out var toLocal) ? clip.Transformed(toLocal) : default;

    /// <summary>
    /// The canvas itself, in the coordinates in use, for what the methods here do not offer. What is drawn on it cannot
    /// be followed from frame to frame, so such a frame is drawn whole.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            journal?.LoseSight();
            return Placed;
        }
    }

    SKCanvas Placed
    {
        get
        {
            lastOpaque = default;
            canvas.SetMatrix(ToSkia(ToDevice));
            return canvas;
        }
    }

    public static SKRect ToSkia(Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Goes on in the coordinates of another object, or with none in those of the world.</summary>
    public void MoveTo(SceneObject? sceneObject) => ToDevice = sceneObject is null ? View : sceneObject.ToWorld * View;

    public bool CanSee(Rect area) => area.Transformed(ToDevice).Meets(clip);

    /// <summary>The nearest rectangle whose sides lie between pixels, so that neighbours meet without a seam.</summary>
    public Rect SnapToPixels(Rect area)
    {
        if (!Matrix3x2.Invert(ToDevice, out var toLocal))
            return area;
        var device = area.Transformed(ToDevice);
        // The nudge keeps a side that lies on half a pixel from rounding up for one neighbour and down for the other.
        var nudge = new Vector2(0.01f);
        return new Rect(Vector2.Round(device.Min + nudge), Vector2.Round(device.Max + nudge)).Transformed(toLocal);
    }

    /// <summary>A shared paint for <see cref="Canvas"/>, good until the next call.</summary>
    public SKPaint Fill(Color color) => Colored(fill, color);

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        stroke.StrokeWidth = width;
        return Colored(stroke, color);
    }

    /// <summary>Without a radius an upright rectangle covers whole pixels, which is fast and leaves no seams.</summary>
    public void FillRect(Rect area, Color color, float radius = 0)
    {
        if (!CanSee(area))
            return;
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        Note(radius > 0 ? MarkKind.RoundRect : MarkKind.Rect, null, ToDevice, Shape(area), color, new(0, radius), area);
        if (radius > 0)
            Placed.DrawRoundRect(ToSkia(area), radius, radius, Fill(color));
        else
            Placed.DrawRect(ToSkia(area), Colored(ToDevice.M11 * ToDevice.M12 == 0 ? plain : fill, color));
    }

    public void StrokeRect(Rect area, Color color, float width, float radius = 0)
    {
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        Note(MarkKind.RectStroke, null, ToDevice, Shape(area), color, new(width, radius), area.Grown(width / 2));
        Placed.DrawRoundRect(ToSkia(area), radius, radius, Stroke(color, width));
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // One path, sheared into place, serves for every triangle.
        var shear = new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y) * ToDevice;
        Note(MarkKind.Triangle, null, shear, default, color, default, Rect.Between(a, b).Including(c));
        lastOpaque = default;
        canvas.SetMatrix(ToSkia(shear));
        canvas.DrawPath(unitTriangle, Fill(color));
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        Note(
            MarkKind.Circle,
            null,
            ToDevice,
            new(center, radius, 0),
            color,
            default,
            Rect.Around(center, new(2 * radius))
        );
        Placed.DrawCircle(center.X, center.Y, radius, Fill(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width)
    {
        Note(
            MarkKind.Line,
            null,
            ToDevice,
            new(from, to.X, to.Y),
            color,
            new(width, 0),
            Rect.Between(from, to).Grown(width)
        );
        Placed.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));
    }

    /// <summary>A run of glyphs, in the coordinates in use, filled or, with an outline's width, stroked around.</summary>
    public void DrawText(SKTextBlob glyphs, Color color, float outline = 0)
    {
        var bounds = glyphs.Bounds;
        Note(
            MarkKind.Text,
            glyphs,
            ToDevice,
            default,
            color,
            new(outline, 0),
            new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Grown(outline)
        );
        Placed.DrawText(glyphs, 0, 0, outline > 0 ? Stroke(color, outline) : Fill(color));
    }

    /// <summary>At its own size, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint) => DrawSprite(sprite, Matrix3x2.Identity, tint);

    /// <summary>Stretched over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        var scale = area.Size / sprite.Bounds.Size;
        var offset = area.Min - sprite.Bounds.Min * scale;
        DrawSprite(sprite, new Matrix3x2(scale.X, 0, 0, scale.Y, offset.X, offset.Y), tint);
    }

    /// <param name="isPose">One of a few placements that come back again and again; see <see cref="SpriteRenderer.RecursPoses"/>.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint, bool isPose = false)
    {
        var toDevice = placement * ToDevice;
        tint.A *= Alpha;
        if (
            tint.A <= 0
            || sprite.Bounds.Transformed(toDevice) is not { Width: > 0, Height: > 0 } covered
            || !covered.Meets(clip)
        )
            return;

        if (sprites.Find(sprite, toDevice, tint, out var corner, out var rows, out var spans, isPose) is { } baked)
        {
            if (IsDrawnAgain(baked, Matrix3x2.CreateTranslation(corner), tint))
                return;
            var size = new Vector2(baked.Width, baked.Height);
            journal?.Note(
                MarkKind.Bitmap,
                baked,
                Matrix3x2.CreateTranslation(corner),
                default,
                tint,
                default,
                new(corner, corner + size)
            );
            if (IsBlended(spans, corner, tint))
                return;
            canvas.ResetMatrix();
            plain.Color = (Color.White with { A = tint.A }).ToSkia();
            // A graphics card blends for nothing, and would only take more pictures for the same.
            if (rows is not null && tint.A >= 1 && pixels.Exist && canvas.IsClipRect)
                rows.Draw(pixels, (int)corner.X, (int)corner.Y, canvas.DeviceClipBounds);
            else if (rows is not null && !isOnGpu)
                rows.Draw(canvas, corner.X, corner.Y, pixelForPixel, plain);
            else
                canvas.DrawImage(baked, corner.X, corner.Y, pixelForPixel, plain);
        }
        else if (sprites.FindUpright(sprite, toDevice, tint, out var turn, out var pose) is { } upright)
        {
            if (IsDrawnAgain(upright, turn, tint))
                return;
            var picture = new Rect(0, 0, upright.Width, upright.Height);
            journal?.Note(MarkKind.Bitmap, upright, turn, default, tint, default, picture.Transformed(turn));
            if (IsBlended(pose, turn.Translation, tint))
                return;
            canvas.SetMatrix(ToSkia(turn));
            plain.Color = (Color.White with { A = tint.A }).ToSkia();
            canvas.DrawImage(upright, 0, 0, smooth, plain);
        }
        else
        {
            journal?.Note(MarkKind.Outline, sprite, toDevice, default, tint, default, covered);
            lastOpaque = default;
            canvas.SetMatrix(ToSkia(toDevice));
            sprite.Draw(canvas, fill, tint);
        }
    }

    /// <summary>
    /// Whether the same bitmap was drawn in the same place just before, as for two saws on one track: opaque, it covers
    /// nothing but itself, and once is enough.
    /// </summary>
    bool IsDrawnAgain(SKImage image, in Matrix3x2 placement, Color tint)
    {
        bool again = tint.A >= 1 && lastOpaque == (image, placement);
        lastOpaque = tint.A >= 1 ? (image, placement) : default;
        return again;
    }

    /// <summary>
    /// Whether a small bitmap on a whole pixel, drawn at full strength, was blended into the target's pixels by hand. That
    /// is done under a clip of whole pixels only: a clip of any other shape is left to the canvas.
    /// </summary>
    bool IsBlended(CoveredRows? covered, Vector2 corner, Color tint)
    {
        if (covered is null || tint.A < 1 || !pixels.Exist || !canvas.IsClipRect)
            return false;
        covered.Draw(pixels, (int)corner.X, (int)corner.Y, canvas.DeviceClipBounds);
        return true;
    }

    /// <summary>Limits all drawing to an area until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area, float radius = 0)
    {
        lastOpaque = default;
        outerClips.Push(clip);
        var device = area.Transformed(ToDevice);
        clip = new(Vector2.Max(clip.Min, device.Min), Vector2.Min(clip.Max, device.Max));
        journal?.Note(MarkKind.Clip, null, ToDevice, Shape(area), default, new(0, radius), device);
        Placed.Save();
        if (radius > 0)
        {
            roundClip.SetRect(ToSkia(area), radius, radius);
            canvas.ClipRoundRect(roundClip, antialias: true);
        }
        else
            canvas.ClipRect(ToSkia(area));
    }

    public void PopClip()
    {
        lastOpaque = default;
        clip = outerClips.Pop();
        journal?.NoteUnclip();
        canvas.Restore();
    }

    /// <param name="shown">The area that fills the target.</param>
    /// <param name="journal">Where to note what is drawn, if only what changes is to be drawn again.</param>
    /// <param name="within">The pixels to draw, if not all of them: the canvas is clipped to them until the next begin.</param>
    internal static Painter Begin(DrawTarget target, Rect shown, DrawJournal? journal = null, SKRectI? within = null)
    {
        var painter = shared ??= new();
        painter.journal = journal;
        var scale = new Vector2(target.Width, -target.Height) / shown.Size;
        painter.canvas = target.Canvas;
        painter.pixels = TargetPixels.Of(target.Pixels);
        painter.lastOpaque = default;
        painter.isOnGpu = target.Canvas.Context is not null;
        painter.canvas.RestoreToCount(1);
        painter.outerClips.Clear();
        painter.clip = new(0, 0, target.Width, target.Height);
        painter.sprites.OnlyLooks = within is not null;
        if (within is { } part)
        {
            painter.canvas.ResetMatrix();
            painter.canvas.Save();
            painter.canvas.ClipRect(part);
            painter.clip = new(new Vector2(part.Left, part.Top), new Vector2(part.Right, part.Bottom));
        }
        painter.Alpha = 1;
        painter.ToDevice = painter.View = new(scale.X, 0, 0, scale.Y, -shown.Left * scale.X, -shown.Top * scale.Y);
        return painter;
    }

    /// <summary>Something was drawn on the canvas without the painter.</summary>
    internal void Interrupted() => lastOpaque = default;

    /// <summary>Goes on with the same view on another canvas of the same size.</summary>
    internal void Retarget(SKCanvas other, SKPixmap? otherPixels)
    {
        canvas = other;
        pixels = TargetPixels.Of(otherPixels);
        lastOpaque = default;
        isOnGpu = other.Context is not null;
        ToDevice = View;
    }

    static Vector4 Shape(Rect area) => new(area.Min, area.Max.X, area.Max.Y);

    /// <param name="area">In the coordinates in use.</param>
    void Note(
        MarkKind kind,
        object? subject,
        in Matrix3x2 placement,
        Vector4 shape,
        Color color,
        Vector2 lines,
        Rect area
    ) =>
        journal?.Note(
            kind,
            subject,
            placement,
            shape,
            color with
            {
                A = color.A * Alpha,
            },
            lines,
            area.Transformed(ToDevice)
        );

    SKPaint Colored(SKPaint paint, Color color)
    {
        paint.Color = (color with { A = color.A * Alpha }).ToSkia();
        return paint;
    }
}
