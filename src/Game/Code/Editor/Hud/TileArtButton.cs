/*
 * Cycles through a list of sprites, while the subclass supplies the list, the place where the
 * index is kept and the two colours. A tap only writes the index; the picture follows when
 * LevelBuilder's signals call Refresh.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Shows one tile of the level's floor or wallpaper, and moves on to the next with every tap.</summary>
public abstract class TileArtButton(IReadOnlyList<Sprite> sprites) : EditorButton
{
    Panel ground = null!;
    Image icon = null!;
    Label indexTextMesh = null!;

    protected abstract int index { get; set; }

    /// <summary>
    /// The remainder wraps the index: with 5 sprites, 4 becomes (4 + 1) % 5 = 0. The list must not
    /// be empty, since a remainder by zero throws.
    /// </summary>
    public override void OnClick() => index = (index + 1) % sprites.Count;

    protected abstract (Color Ground, Color Art) ColorsIn(Shades shades);

    protected override void Build()
    {
        var tile = Box.AddRect("Tile").Inset(6);
        tile.Add(new Mask { Radius = 7 });
        ground = tile.Add(new Panel(default));
        icon = tile.AddRect("Art").Add(new Image());
        indexTextMesh = AddBadge();
    }

    protected override void OnEnable()
    {
        Listen(LevelBuilder.On_LooksChanged, Refresh);
        Listen(LevelBuilder.On_ColorPaletteChanged, Refresh);
    }

    /// <summary>
    /// Enabling only subscribes, so the first picture is set here.
    /// </summary>
    protected override void Start() => Refresh();

    void Refresh()
    {
        (icon.Sprite, indexTextMesh.Text) = (sprites[index], $"{index + 1}");
        (ground.Color, icon.Color) = ColorsIn(LevelBuilder.instance.Shades);
    }
}
