namespace BrambleGlade.Entities;

/// <summary>
/// The blobs of one size on a slime's rim that are at rest, kept with the room's picture. A blob that springs is drawn
/// by its own renderer until it settles, so that a bounce redraws the picture only as it begins and ends.
/// </summary>
public sealed class BlobRenderer(IReadOnlyList<SlimeBubble> blobs) : StillRenderer
{
    static readonly Sprite blob = Sprite.Load("Slime/blob");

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
                painter.DrawSprite(blob, blobs[i].RestingPlace, Color);
    }
}
