namespace BrambleGlade.Recording;

/// <summary>The latest frames of a recording. Their memory is taken as it is needed, and then used over and over.</summary>
sealed class FrameRing(ClipSettings settings)
{
    const int BytesPerPixel = 4;

    readonly byte[]?[] slots = new byte[settings.FrameCount][];

    /// <summary>Frames added since the ring was emptied, those that have dropped out included.</summary>
    public int Added { get; private set; }

    public void Add(Picture picture) =>
        picture.ReadPixels(
            slots[Added++ % slots.Length] ??= new byte[settings.Width * settings.Height * BytesPerPixel]
        );

    public void Empty() => Added = 0;

    public byte[][] OldestFirst()
    {
        int held = Math.Min(Added, slots.Length);
        return [.. Enumerable.Range(Added - held, held).Select(frame => slots[frame % slots.Length]!)];
    }
}
