using BrambleGlade.Levels;

namespace BrambleGlade.Recording;

/// <summary>Takes the two square GIF pictures that a published level carries, and keeps the last pair.</summary>
public sealed class ThumbnailCamera : Singleton<ThumbnailCamera>
{
    const int LargeSide = 400;
    const int SmallSide = 64;
    const int ColourStep = 16;

    Camera cam = null!;
    byte[]? largeThumbnail;
    byte[]? smallThumbnail;

    public static Template<ThumbnailCamera> Template =>
        new("Thumbnail camera", root => root.Add(new ThumbnailCamera()));

    /// <summary>Fewer colours make a smaller GIF.</summary>
    /// <param name="input">Red, green, blue and alpha bytes. The result is opaque.</param>
    public static byte[] DecreaseColourDepth(byte[] input, int offset)
    {
        byte[] levels =
        [
            .. Enumerable
                .Range(0, 256)
                .Select(value => (byte)Math.Clamp((value + offset / 2) / offset * offset - 1, 0, 255)),
        ];
        byte[] output = new byte[input.Length];
        for (int i = 0; i < input.Length; i++)
            output[i] = i % 4 == 3 ? byte.MaxValue : levels[input[i]];
        return output;
    }

    public byte[]? GetLargeThumbnail() => Kept(largeThumbnail);

    public byte[]? GetSmallThumbnail() => Kept(smallThumbnail);

    /// <summary>Pictures the current room, in the author's colours and without the editor's marks.</summary>
    public void Snap()
    {
        var builder = LevelBuilder.instance;
        var room = builder.GetRealLevelSize();
        (Object.Position, cam.Size) = (room.Center, RoomView.Reach(room));
        builder.InOwnColors(() =>
        {
            cam.Background = builder.Shades.Main;
            (largeThumbnail, smallThumbnail) = (Take(LargeSide), Take(SmallSide));
        });
    }

    protected override void OnAttach() =>
        cam = Object.Add(new Camera { DrawsToScreen = false, CullingMask = RoomView.Shown });

    static byte[]? Kept(byte[]? thumbnail)
    {
        if (thumbnail is null)
            Log.Error("No thumbnail has been captured yet!");
        return thumbnail;
    }

    byte[] Take(int side)
    {
        using var picture = new Picture(side, side);
        cam.DrawTo(picture);
        return GIFConverter.Encode(DecreaseColourDepth(picture.ReadPixels(), ColourStep), side, side);
    }
}
