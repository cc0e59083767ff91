namespace BrambleGlade.Engine;

/// <summary>A sprite, tinted by <see cref="Renderer.Color"/>, with its pivot on its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string art)
        : this(Sprite.Load(art)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    /// <summary>
    /// Its placements come back again and again, as the poses of a looping animation that steps do: each is kept as a
    /// bitmap once it has been seen a few times, however briefly it lasts, and placed to the whole pixel.
    /// </summary>
    public bool RecursPoses { get; set; }

    /// <summary>
    /// The second of two like sprites on one spot, as two blades stacked on a cell are: the painter would find its
    /// bitmap only to leave it out, and in a crowd the finding is most of what a sprite costs.
    /// </summary>
    protected internal override bool Repeats(Renderer previous) =>
        previous is SpriteRenderer other
        && Sprite is not null
        && Color.A >= 1
        && other.Sprite == Sprite
        && other.Color == Color
        && other.FlipX == FlipX
        && other.RecursPoses == RecursPoses
        && other.Object.ToWorld == Object.ToWorld;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FlipX)
            painter.ToDevice = Matrix3x2.CreateScale(-1, 1) * painter.ToDevice;
        painter.DrawSprite(Sprite, Matrix3x2.Identity, Color, RecursPoses);
    }
}
