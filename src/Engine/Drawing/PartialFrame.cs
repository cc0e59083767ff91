using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// Draws the canvases over the frame before, only where what they draw has changed. A title that waits for a touch
/// keeps most of the screen as it was: its sky, its sun and its logo, between the clouds' steps. The frame is recorded,
/// which costs little, while the painter notes what it draws; the record is then played into the changed parts alone.
/// </summary>
sealed class PartialFrame
{
    readonly SKPictureRecorder recorder = new();
    readonly DrawJournal journal = new();
    readonly SKRectI[] whole = new SKRectI[1];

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
        var canvas = recorder.BeginRecording(SKRect.Create(target.Width, target.Height), useRTree: true);
        // A record has no pixels: what is blended by hand would land on the target at once, under all that is played later.
        Canvas.DrawAll(target with { Canvas = canvas, Pixels = null }, journal);
        using var frame = recorder.EndRecording();
        var changes = journal.Changes();
        target.Canvas.RestoreToCount(1);
        target.Canvas.ResetMatrix();
        foreach (var part in changes)
        {
            target.Canvas.Save();
            target.Canvas.ClipRect(part);
            target.Canvas.DrawPicture(frame);
            target.Canvas.Restore();
        }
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
