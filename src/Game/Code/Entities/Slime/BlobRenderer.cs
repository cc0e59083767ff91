namespace BrambleGlade.Entities;

/// <summary>
/// The blobs of one size on a slime's rim that are at rest, kept with the room's picture. The blobs that spring are
/// drawn by a <see cref="SpringingBlobRenderer"/> until they settle, so that a bounce redraws the picture only as it
/// begins and ends.
/// </summary>
public sealed class BlobRenderer(IReadOnlyList<SlimeBubble> blobs) : StillRenderer
{
    internal static readonly Sprite blob = Sprite.Load("Slime/blob");

    readonly bool[] drawnAtRest = new bool[blobs.Count];

    protected override bool HasChanged()
    {
        for (int i = 0; i < blobs.Count; i++)
            if (blobs[i].IsAtRest != drawnAtRest[i])
                return true;
        return false;
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < blobs.Count; i++)
            if (drawnAtRest[i] = blobs[i].IsAtRest)
                painter.DrawSprite(blob, blobs[i].Placement, Color);
    }
}

/// <summary>The blobs of one size that spring, drawn over the resting ones.</summary>
public sealed class SpringingBlobRenderer(IReadOnlyList<SlimeBubble> blobs) : Renderer
{
    protected override void Draw(Painter painter)
    {
        foreach (var each in blobs)
            if (!each.IsAtRest)
                painter.DrawSprite(BlobRenderer.blob, each.Placement, Color);
    }
}
