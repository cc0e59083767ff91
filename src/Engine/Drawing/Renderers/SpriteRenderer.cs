namespace BrambleGlade.Engine;

/// <summary>A sprite, tinted by <see cref="Renderer.Color"/>, with its pivot on its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string art)
        : this(Sprite.Load(art)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FlipX)
            painter.ToDevice = Matrix3x2.CreateScale(-1, 1) * painter.ToDevice;
        painter.DrawSprite(Sprite, Color);
    }
}
