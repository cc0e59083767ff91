using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.Memory;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing;
using SixLabors.ImageSharp.Processing.Processors.Quantization;
using Frame = SixLabors.ImageSharp.Image<SixLabors.ImageSharp.PixelFormats.Rgba32>;
using PaletteColor = SixLabors.ImageSharp.Color;

namespace BrambleGlade.Recording;

/// <summary>
/// Turns frames into an animated GIF, off the main thread. Each is encoded as a GIF of its own and these are joined,
/// which takes no second copy of the clip, uses several cores and tells how far it has come.
/// </summary>
/// <param name="frames">Red, green, blue and alpha bytes, the top row first, as the ring packed them.</param>
sealed class ClipEncoder(PackedFrame[] frames, ClipSettings settings)
{
    const int BytesPerPixel = 4;

    /// <summary>Frames that one worker takes at a time. Each run unpacks the frame before it once more.</summary>
    const int FramesARun = 8;

    const int HundredthsInSecond = 100;

    /// <summary>Divided by the quality value, the number of colours.</summary>
    const int ColourBudget = 1280;

    // The layout of a GIF of one frame without a global colour table.
    const int HeaderLength = 13;
    const int PositionInFrame = 9;
    const byte Trailer = 0x3B;

    int framesDone;

    public float Progress => (float)Volatile.Read(ref framesDone) / frames.Length;

    /// <summary>One palette for the whole clip, so that nothing flickers. The quality value is the step between the frames it looks at.</summary>
    public PaletteColor[] MakePalette()
    {
        if (frames.Length == 0)
            throw new InvalidOperationException("Nothing has been recorded.");
        int step = Math.Max(1, settings.Quality);
        var options = new QuantizerOptions { Dither = null, MaxColors = Math.Clamp(ColourBudget / step, 16, 256) };
        using var quantizer = new OctreeQuantizer(options).CreatePixelSpecificQuantizer<Rgba32>(Configuration.Default);
        byte[] pixels = NewFrame();
        for (int i = 0; i < frames.Length; i += step)
        {
            frames[i].Unpack(pixels);
            using var frame = Wrap(pixels);
            quantizer.AddPaletteColors(new Buffer2DRegion<Rgba32>(frame.Frames.RootFrame.PixelBuffer));
        }
        return [.. quantizer.Palette.ToArray().Where(color => color.A > 0).Select(color => new PaletteColor(color))];
    }

    public byte[] Encode(PaletteColor[] palette)
    {
        var stills = new byte[frames.Length][];
        // Half the cores are left to the game.
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        // Each worker unpacks into two frames of its own, the one before and the one it encodes.
        Parallel.ForEach(
            Partitioner.Create(0, frames.Length, FramesARun),
            workers,
            () => (Before: NewFrame(), After: NewFrame()),
            (run, _, pair) =>
            {
                var (before, after) = pair;
                if (run.Item1 > 0)
                    frames[run.Item1 - 1].Unpack(before);
                for (int i = run.Item1; i < run.Item2; i++)
                {
                    frames[i].Unpack(after);
                    stills[i] = EncodeStill(i, i == 0 ? null : before, after, palette);
                    (before, after) = (after, before);
                    Interlocked.Increment(ref framesDone);
                }
                return (before, after);
            },
            _ => { }
        );

        using var gif = new MemoryStream();
        gif.Write(stills[0].AsSpan(..HeaderLength));
        if (settings.LoopCount != 1)
            WriteLooping(gif, repeats: Math.Max(0, settings.LoopCount - 1));
        foreach (byte[] still in stills)
            gif.Write(still.AsSpan(HeaderLength..^1));
        gif.WriteByte(Trailer);
        return gif.ToArray();
    }

    static void WriteLooping(Stream gif, int repeats) =>
        gif.Write([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, (byte)repeats, (byte)(repeats >> 8), 0]);

    /// <summary>
    /// The library gives all colours that agree in five bits a channel the palette entry of the first that it meets. That
    /// is another in each frame, which would show as patches, so all of them are made one colour beforehand.
    /// </summary>
    static void SnapColours(PixelAccessor<Rgba32> pixels)
    {
        const uint Kept = 0xFFF8F8F8;
        const uint Middle = 0x00040404;
        for (int y = 0; y < pixels.Height; y++)
            foreach (ref var pixel in pixels.GetRowSpan(y))
                pixel.PackedValue = pixel.PackedValue & Kept | Middle;
    }

    byte[] NewFrame() => new byte[settings.Width * settings.Height * BytesPerPixel];

    Frame Wrap(byte[] pixels) =>
        SixLabors.ImageSharp.Image.WrapMemory<Rgba32>(pixels.AsMemory(), settings.Width, settings.Height);

    /// <summary>Delays are whole hundredths, so they are taken from rounded times and the errors do not add up.</summary>
    int StartOf(int index) => Maths.RoundToInt((float)index * HundredthsInSecond / settings.Fps);

    /// <param name="before">The frame before, where there is one.</param>
    byte[] EncodeStill(int index, byte[]? before, byte[] pixels, PaletteColor[] palette)
    {
        var area = before is null ? new(0, 0, settings.Width, settings.Height) : ChangedArea(before, pixels);
        using var whole = Wrap(pixels);
        using var changed = whole.Clone(image => image.Crop(area));
        changed.ProcessPixelRows(SnapColours);
        var timing = changed.Frames.RootFrame.Metadata.GetGifMetadata();
        (timing.FrameDelay, timing.DisposalMethod) = (
            StartOf(index + 1) - StartOf(index),
            GifDisposalMethod.NotDispose
        );

        using var stream = new MemoryStream();
        changed.SaveAsGif(
            stream,
            new GifEncoder
            {
                ColorTableMode = GifColorTableMode.Local,
                Quantizer = new PaletteQuantizer(palette, new() { Dither = null }),
            }
        );
        byte[] still = stream.ToArray();
        var position = still.AsSpan(HeaderLength + PositionInFrame);
        BinaryPrimitives.WriteUInt16LittleEndian(position, (ushort)area.X);
        BinaryPrimitives.WriteUInt16LittleEndian(position[sizeof(ushort)..], (ushort)area.Y);
        return still;
    }

    /// <summary>The rectangle around all that differs; one pixel where nothing does, as a frame cannot be empty.</summary>
    Rectangle ChangedArea(byte[] before, byte[] after)
    {
        Rectangle? area = null;
        for (int y = 0; y < settings.Height; y++)
        {
            var was = RowOf(before, y);
            var now = RowOf(after, y);
            int first = now.CommonPrefixLength(was);
            if (first == settings.Width)
                continue;
            int last = settings.Width - 1;
            while (now[last] == was[last])
                last--;
            var run = new Rectangle(first, y, last - first + 1, 1);
            area = Rectangle.Union(area ?? run, run);
        }
        return area ?? new(0, 0, 1, 1);
    }

    ReadOnlySpan<uint> RowOf(ReadOnlySpan<byte> frame, int y) =>
        MemoryMarshal.Cast<byte, uint>(frame).Slice(y * settings.Width, settings.Width);
}
