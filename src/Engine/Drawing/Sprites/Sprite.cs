using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Something to draw: a piece of vector art or a picture. Its origin is its pivot.</summary>
[OutlivesRun]
public abstract class Sprite
{
    /// <summary>SVG units, or pixels of a picture, in one unit of the world.</summary>
    public const float UnitsPerTile = 100;

    static readonly Dictionary<string, Sprite> art = [];

    public abstract Rect Bounds { get; }

    /// <summary>A measure of what it costs to draw.</summary>
    internal virtual int OutlinePoints => 0;

    /// <summary>The file is read when the sprite is first measured or drawn.</summary>
    /// <param name="name">Below Resources/Art and without ".svg", like "Icons/close".</param>
    public static Sprite Load(string name) =>
        art.TryGetValue(name, out var sprite) ? sprite : art[name] = new VectorSprite(name);

    public static bool Exists(string name) => Resources.Files.Exists(VectorSprite.PathOf(name));

    /// <summary>A centred sprite of the picture as it is now.</summary>
    public static Sprite FromPicture(Picture picture, bool smooth = true) =>
        new PictureSprite(picture.Snapshot(), smooth);

    internal abstract void Draw(SKCanvas canvas, SKPaint paint, Color tint);
}
