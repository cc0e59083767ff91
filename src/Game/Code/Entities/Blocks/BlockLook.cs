using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The layers of a block's picture in a palette's shades. All cells of a kind share one sprite.</summary>
/// <param name="folder">Holds the drawings "wall", "face" and "top".</param>
/// <param name="markings">Drawn on the face in its colour.</param>
/// <param name="icon">Drawn last, in its own colours.</param>
public sealed class BlockLook(string folder, string? markings = null, string? icon = null)
{
    (Color Face, Sprite Sprite)? painted;

    public Sprite In(Shades shades)
    {
        if (painted?.Face == shades.Face)
            return painted.Value.Sprite;
        List<(Sprite, Color)> layers =
        [
            Layer("wall", shades.Dark),
            Layer("face", shades.Face),
            Layer("top", shades.Light),
        ];
        if (markings is not null)
            layers.Add(Layer(markings, shades.Face));
        if (icon is not null)
            layers.Add(Layer(icon, Color.White));
        painted = (shades.Face, new LayeredSprite([.. layers]));
        return painted.Value.Sprite;
    }

    (Sprite, Color) Layer(string name, Color color) => (Parts.Art($"{folder}/{name}"), color);
}
