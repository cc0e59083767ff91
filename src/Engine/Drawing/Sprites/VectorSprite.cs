using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>Art as a list of filled outlines, which is tinted by changing their colours.</summary>
sealed class VectorSprite(string name) : Sprite
{
    VectorArt? art;

    public override Rect Bounds => Art.Bounds;

    internal override int OutlinePoints => Art.Points;

    VectorArt Art => art ??= Read();

    public static string PathOf(string name) => $"Art/{name}.svg";

    public override string ToString() => name;

    internal override void Draw(SKCanvas canvas, SKPaint paint, Color tint)
    {
        foreach (var (path, color) in Art.Fills)
        {
            paint.Color = (color * tint).ToSkia();
            canvas.DrawPath(path, paint);
        }
    }

    VectorArt Read()
    {
        // Stays in place if the file is missing or broken, so that this is reported once and not in every frame.
        art = new(Rect.Around(Vector2.Zero, Vector2.One), []);
        return SvgReader.Read(Resources.Files.ReadText(PathOf(name)));
    }
}
