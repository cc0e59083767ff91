using System.Buffers.Binary;
using NVorbis;

namespace BrambleGlade.Engine;

/// <summary>
/// Starts decoding in the middle of an Ogg file, by handing the decoder the file without its earlier pages.
/// The decoder's own <c>SeekTo</c> must not be used: at some positions it throws, and at others the next read never returns.
/// </summary>
static class OggSeeker
{
    const int EndFrameOffset = 6;
    const int SegmentCountOffset = 26;
    const int StepFrames = 1024;

    /// <summary>A reader at the frame, or up to a hundredth of a second after it.</summary>
    public static VorbisReader Open(byte[] file, long frame)
    {
        // The decoder learns where it is at the end of its first page, and may read one step more before it says so.
        var (headersEnd, start) = FindPage(file, frame - StepFrames);
        var reader = new VorbisReader(new MemoryStream([.. file.AsSpan(..headersEnd), .. file.AsSpan(start..)]));
        var skipped = new float[StepFrames * reader.Channels];
        while (reader.SamplePosition < frame)
        {
            int step = (int)Math.Min(StepFrames, frame - reader.SamplePosition);
            if (reader.ReadSamples(skipped, 0, step * reader.Channels) == 0)
                break;
        }
        return reader;
    }

    /// <summary>The offsets of the first page with sound, and of the last page that ends by the frame.</summary>
    static (int HeadersEnd, int Start) FindPage(ReadOnlySpan<byte> file, long frame)
    {
        int page = 0;
        while (EndFrame(file[page..]) <= 0)
            page += Size(file[page..]);
        int headersEnd = page;
        int start = page;
        for (; page < file.Length && EndFrame(file[page..]) <= frame; page += Size(file[page..]))
            start = page;
        return (headersEnd, start);
    }

    static long EndFrame(ReadOnlySpan<byte> page) => BinaryPrimitives.ReadInt64LittleEndian(page[EndFrameOffset..]);

    static int Size(ReadOnlySpan<byte> page)
    {
        int size = SegmentCountOffset + 1;
        foreach (byte segment in page.Slice(size, page[SegmentCountOffset]))
            size += 1 + segment;
        return size;
    }
}
