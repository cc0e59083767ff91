namespace BrambleGlade.Engine;

/// <summary>
/// A sprite that stays where it is, as the body of a box or a switch does: kept with the still renderers around it, so
/// that a crowd of them costs one copy a frame. What turns or swells all the time belongs in a <see cref="SpriteRenderer"/>.
/// </summary>
public sealed class StillSpriteRenderer(Sprite? sprite = null) : StillRenderer
{
    Sprite? drawn;

    public Sprite? Sprite { get; set; } = sprite;

    protected override bool HasChanged() => Sprite != drawn;

    protected override void Draw(Painter painter)
    {
        drawn = Sprite;
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Color);
    }
}
