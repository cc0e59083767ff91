using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Draws the canvases over the frame before, only where what they draw has changed. A title that waits for a touch
/// keeps most of the screen as it was: its sky, its sun and its logo, between the clouds' steps. The frame is gone
/// through once on a canvas that draws nothing, while the painter notes what it draws; then it is drawn on the target
/// under a clip to each changed part, which lets the painter leave out what lies elsewhere and blend small bitmaps into
/// the target's pixels itself.
/// </summary>
sealed class PartialFrame
{
    readonly DrawJournal journal = new();
    readonly SKRectI[] whole = new SKRectI[1];
    SKNoDrawCanvas? blank;

    /// <returns>The parts of the target drawn anew.</returns>
    public IReadOnlyList<SKRectI> Draw(DrawTarget target)
    {
        if (!target.KeepsPicture)
        {
            journal.Forget();
            Canvas.DrawAll(target);
            return Whole(target);
        }

        journal.Begin(target.Width, target.Height);
        if (blank is null || blank.DeviceClipBounds != new SKRectI(0, 0, target.Width, target.Height))
        {
            blank?.Dispose();
            blank = new(target.Width, target.Height);
        }
        // Nothing lands anywhere: neither through the canvas, nor blended by hand.
        Canvas.DrawAll(new(blank, target.Width, target.Height), journal);
        var changes = journal.Changes();
        foreach (var part in changes)
            Canvas.DrawAll(target, within: part);
        target.Canvas.RestoreToCount(1);
        return changes;
    }

    /// <summary>The next frame is drawn otherwise, and this one will not know it.</summary>
    public void Forget() => journal.Forget();

    public IReadOnlyList<SKRectI> Whole(DrawTarget target)
    {
        whole[0] = new(0, 0, target.Width, target.Height);
        return whole;
    }
}
