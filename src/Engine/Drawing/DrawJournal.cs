using System.Numerics;
using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// What the painter drew in a frame, a mark for each thing with the pixels that it may touch. Where two frames' marks
/// differ, the pixels of both are to be drawn again; elsewhere every pixel was touched by the same things in the same
/// order, and shows what it showed. Anything drawn on the canvas past the painter leaves the journal blind.
/// </summary>
sealed class DrawJournal
{
    /// <summary>Each changed part is a pass of its own over the frame; past this many, they are taken as one.</summary>
    const int MostParts = 4;

    /// <summary>Parts this close, in pixels, are taken as one: two passes would cost more than the few rows between.</summary>
    const int Joining = 16;

    List<Mark> marks = [];
    List<Mark> before = [];
    readonly List<SKRectI> parts = [];
    (int Width, int Height) size,
        sizeBefore;
    bool isBlind,
        hasBefore;

    public void Begin(int width, int height)
    {
        (marks, before) = (before, marks);
        marks.Clear();
        sizeBefore = size;
        size = (width, height);
        isBlind = false;
    }

    /// <param name="subject">What is drawn, compared by reference: a bitmap, a sprite, a run of glyphs, or none.</param>
    /// <param name="placement">With <paramref name="shape"/>, where it lies and how it is turned and stretched.</param>
    /// <param name="lines">The width of its strokes, and the radius of its corners.</param>
    /// <param name="bounds">In pixels: what it covers, to which a pixel is added on every side for smoothed edges.</param>
    public void Note(
        MarkKind kind,
        object? subject,
        in Matrix3x2 placement,
        Vector4 shape,
        Color color,
        Vector2 lines,
        Rect bounds
    )
    {
        var device = new SKRectI(
            (int)MathF.Floor(bounds.Left) - 1,
            (int)MathF.Floor(bounds.Bottom) - 1,
            (int)MathF.Ceiling(bounds.Right) + 1,
            (int)MathF.Ceiling(bounds.Top) + 1
        );
        marks.Add(new(kind, subject, placement, shape, color, lines, device));
    }

    /// <summary>The end of a clip, which touches no pixel itself.</summary>
    public void NoteUnclip() => marks.Add(new(MarkKind.Unclip, null, default, default, default, default, default));

    /// <summary>Something was drawn that the journal cannot follow: the whole frame is to be drawn.</summary>
    public void LoseSight() => isBlind = true;

    /// <summary>The frame before is unknown, or was drawn otherwise.</summary>
    public void Forget() => hasBefore = false;

    /// <summary>
    /// The parts of the target in which this frame differs from the one before, each the smallest rectangle around the
    /// pixels; the whole target when the frame before is unknown. Call once, after the frame's drawing.
    /// </summary>
    public IReadOnlyList<SKRectI> Changes()
    {
        var whole = new SKRectI(0, 0, size.Width, size.Height);
        bool isKnown = hasBefore && !isBlind && size == sizeBefore;
        hasBefore = !isBlind;
        parts.Clear();
        if (!isKnown)
        {
            parts.Add(whole);
            return parts;
        }
        for (int i = 0; i < Math.Max(marks.Count, before.Count); i++)
        {
            bool isNew = i < marks.Count,
                wasThere = i < before.Count;
            if (isNew && wasThere && marks[i].IsSameAs(before[i]))
                continue;
            if (isNew)
                Add(marks[i].Bounds, whole);
            if (wasThere)
                Add(before[i].Bounds, whole);
        }
        if (parts.Count > MostParts)
        {
            var all = parts[0];
            foreach (var part in parts)
                all.Union(part);
            parts.Clear();
            parts.Add(all);
        }
        return parts;
    }

    /// <summary>Joins a rectangle to the parts that it meets, and those to the ones that they then meet.</summary>
    void Add(SKRectI area, SKRectI whole)
    {
        if (area.IsEmpty || !area.IntersectsWith(whole))
            return;
        area.Intersect(whole);
        if (area.IsEmpty)
            return;
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            var near = parts[i];
            near.Inflate(Joining, Joining);
            if (!near.IntersectsWith(area))
                continue;
            area.Union(parts[i]);
            parts.RemoveAt(i);
            // The larger rectangle may meet parts that the smaller one did not.
            i = parts.Count;
        }
        parts.Add(area);
    }

    readonly record struct Mark(
        MarkKind Kind,
        object? Subject,
        Matrix3x2 Placement,
        Vector4 Shape,
        Color Color,
        Vector2 Lines,
        SKRectI Bounds
    )
    {
        public bool IsSameAs(in Mark other) =>
            Kind == other.Kind
            && ReferenceEquals(Subject, other.Subject)
            && Placement == other.Placement
            && Shape == other.Shape
            && Color == other.Color
            && Lines == other.Lines
            && Bounds == other.Bounds;
    }
}

/// <summary>The kinds of things that a painter draws, each with its own meaning of a mark's shape.</summary>
enum MarkKind : byte
{
    Bitmap,
    Outline,
    Rect,
    RoundRect,
    RectStroke,
    Triangle,
    Circle,
    Line,
    Text,
    Clip,
    Unclip,
}
