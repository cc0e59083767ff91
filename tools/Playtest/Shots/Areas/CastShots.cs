/*
 * Draws sheets that show each animal with each value of an enum, laid out as a grid in an
 * otherwise empty scene. Sheet does the work, while its callers choose the enum, the facing and
 * how a value is applied to a rig. Screen, camera and grid are all sized from the enum counts, so
 * a new animal, hat or pose enlarges the sheet by itself.
 */
using BrambleGlade.Play;
using BrambleGlade.Protocol;

namespace BrambleGlade.Playtest;

/// <summary>Sheets of the animals: in every hat, facing both ways, and in every pose.</summary>
public sealed class CastShots : IShotSet
{
    const int CellPixels = 100;
    const float CellTiles = 1.6f;

    public IEnumerable<Shot> Shots() =>
        [
            Sheet<Hat>("cast-hats-right", facing: 1, (rig, hat) => rig.Wear(hat)),
            Sheet<Hat>("cast-hats-left", facing: -1, (rig, hat) => rig.Wear(hat)),
            Sheet<AnimalPose>("cast-poses", facing: 1, (rig, pose) => rig.Pose = pose),
        ];

    /// <summary>A row for each animal and a column for each value.</summary>
    static Shot Sheet<T>(string name, int facing, Action<AnimalRig, T> dress)
        where T : struct, Enum =>
        new(
            name,
            game =>
            {
                var (animals, values) = (Enum.GetValues<Animal>(), Enum.GetValues<T>());
                // With 10 values and 4 animals the screen is 1000 by 400 pixels.
                game.ScreenSize = new(values.Length * CellPixels, animals.Length * CellPixels);
                game.OpenEmpty(() =>
                {
                    // Cell origins run from 0 to values - 1 across and from 0 down to 1 - animals,
                    // so the grid's middle lies at half of each. Using 1.85 in place of 1 lifts
                    // the camera by 0.85 * 1.6 / 2 = 0.68 tiles, which leaves more room above each
                    // origin than below it.
                    var camera = new SceneObject("Camera")
                    {
                        Position = new Vector2(values.Length - 1, 1.85f - animals.Length) * CellTiles / 2,
                    };
                    // Taken as half the visible height, this fits the rows exactly: 4 animals give
                    // 3.2, so 6.4 tiles fill 400 pixels and a cell stays 100 pixels high.
                    camera.Add(new Camera { Size = animals.Length * CellTiles / 2, Background = Color.Hex(0xBFE3F2) });
                    foreach (var (row, animal) in animals.Index())
                    foreach (var (column, value) in values.Index())
                    {
                        // Rows grow downwards, hence the negative row. A facing of -1 mirrors the
                        // cell and the rig in it.
                        var cell = new SceneObject("Cell")
                        {
                            Position = new Vector2(column, -row) * CellTiles,
                            Scale = new(facing, 1),
                        };
                        dress(AnimalRig.Create(cell, animal), value);
                    }
                });
                game.Run(0.2f);
            }
        );
}
