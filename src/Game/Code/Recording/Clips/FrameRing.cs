using System.Collections.Concurrent;

namespace BrambleGlade.Recording;

/// <summary>
/// The latest frames of a recording, packed on a worker so that the frame of play only copies the pixels. Their memory
/// is taken as it is needed, and then used over and over.
/// </summary>
sealed class FrameRing(ClipSettings settings)
{
    const int BytesPerPixel = 4;

    readonly PackedFrame?[] slots = new PackedFrame[settings.FrameCount];
    readonly ConcurrentBag<byte[]> spare = [];
    readonly int frameBytes = settings.Width * settings.Height * BytesPerPixel;
    byte[]? scratch;

    /// <summary>One frame after the other, so that a slot is never written by two workers.</summary>
    Task packing = Task.CompletedTask;

    /// <summary>Frames added since the ring was emptied, those that have dropped out included.</summary>
    public int Added { get; private set; }

    /// <param name="times">More than once where the game stalled, so that the clip keeps time.</param>
    public void Add(Picture picture, int times = 1)
    {
        var pixels = spare.TryTake(out var free) ? free : new byte[frameBytes];
        picture.ReadPixels(pixels);
        int first = Math.Max(Added, Added + times - slots.Length);
        int last = Added + times - 1;
        Added += times;
        packing = packing.ContinueWith(_ => Pack(pixels, first, last), TaskScheduler.Default);
    }

    public void Empty()
    {
        packing.Wait();
        Added = 0;
    }

    /// <summary>The bytes that the packed frames take.</summary>
    public long PackedBytes()
    {
        packing.Wait();
        return slots.Sum(slot => (long)(slot?.Length ?? 0));
    }

    public PackedFrame[] OldestFirst()
    {
        packing.Wait();
        int held = Math.Min(Added, slots.Length);
        return [.. Enumerable.Range(Added - held, held).Select(frame => slots[frame % slots.Length]!)];
    }

    void Pack(byte[] pixels, int first, int last)
    {
        var packed = slots[first % slots.Length] ??= new();
        packed.Pack(pixels, scratch ??= new byte[PackedFrame.ScratchFor(frameBytes)]);
        spare.Add(pixels);
        for (int frame = first + 1; frame <= last; frame++)
            (slots[frame % slots.Length] ??= new()).CopyFrom(packed);
    }
}
