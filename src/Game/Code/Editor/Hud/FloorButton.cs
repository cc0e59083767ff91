/*
 * Binds the tile button to LevelBuilder's floor: the base class steps the index, and the setter
 * hands it to SetFloorSprite.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Chooses the level's floor.</summary>
public sealed class FloorButton() : TileArtButton(LevelBuilder.floorSprites)
{
    protected override int index
    {
        get => LevelBuilder.instance.floorSpriteIndex;
        set => LevelBuilder.instance.SetFloorSprite(value);
    }

    protected override (Color Ground, Color Art) ColorsIn(Shades shades) => (shades.Main, shades.Face);
}
