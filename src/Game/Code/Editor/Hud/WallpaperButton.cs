using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Chooses the level's wallpaper.</summary>
public sealed class WallpaperButton() : TileArtButton(LevelBuilder.patternSprites)
{
    protected override int index
    {
        get => LevelBuilder.instance.patternSpriteIndex;
        set => LevelBuilder.instance.SetPatternSprite(value);
    }

    /// <summary>In its own colour the pattern would be too faint for so small a picture.</summary>
    protected override (Color Ground, Color Art) ColorsIn(Shades shades) => (shades.Wall, Theme.InkOn(shades.Wall));
}
