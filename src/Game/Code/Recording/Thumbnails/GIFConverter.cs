/*
 * Encodes RGBA pixels as a one-frame GIF in memory. EncodeToGIF reads them from a picture, while
 * Encode also serves callers that altered the pixels first, such as the thumbnails with their
 * reduced colours.
 */
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing.Processors.Quantization;

namespace BrambleGlade.Recording;

/// <summary>Makes a GIF of one frame.</summary>
public static class GIFConverter
{
    const int HundredthsInSecond = 100;

    public static byte[] EncodeToGIF(this Picture picture) =>
        Encode(picture.ReadPixels(), picture.Width, picture.Height);

    /// <param name="rgba">The top row first.</param>
    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        // Needs four bytes per pixel, so 64 by 64 takes 16,384.
        using var image = SixLabors.ImageSharp.Image.LoadPixelData<Rgba32>(rgba, width, height);
        // In a GIF, 0 means endless repetition.
        image.Metadata.GetGifMetadata().RepeatCount = 0;
        // The delay counts hundredths, so 100 holds the frame for one second.
        var frame = image.Frames.RootFrame.Metadata.GetGifMetadata();
        (frame.FrameDelay, frame.DisposalMethod) = (HundredthsInSecond, GifDisposalMethod.NotDispose);

        using var stream = new MemoryStream();
        image.SaveAsGif(
            stream,
            new GifEncoder
            {
                ColorTableMode = GifColorTableMode.Local,
                Quantizer = new OctreeQuantizer(new() { Dither = null }),
            }
        );
        return stream.ToArray();
    }
}
