/*
 * Lays out a header, a row of level tiles and a button that leads to the player's levels. OnAttach
 * builds this frame once and must run before SetHeader or Initalize. Initalize can be called again
 * for another player, because it empties the row before filling it.
 */
namespace BrambleGlade.Menus;

/// <summary>The card of a profile that shows a few of the player's levels.</summary>
public sealed class ProfileLevelWidget : Component
{
    const int Tiles = 4;

    Label widgetHeader = null!;
    UIRect grid = null!;
    LevelsButton levelsButton = null!;

    public void SetHeader(DialogText text) => text.WriteTo(widgetHeader, FontType.Stylized_Outlined);

    public void Initalize(string userId, List<LevelInfoDTO> Levels)
    {
        grid.DestroyChildren();
        levelsButton.userId = userId;
        // The row gets four tiles whatever the list holds: 2 levels leave two places with a leaf,
        // and of 7 levels the last three are not shown.
        for (int i = 0; i < Tiles; i++)
        {
            var tile = grid.AddRect("Tile").Flexible();
            if (i < Levels.Count)
                tile.Add(new LevelWidgetElement()).Initalize(Levels[i]);
            else
                AddFreePlace(tile);
        }
    }

    protected override void OnAttach()
    {
        Box.Card(radius: 20).AsColumn(spacing: 10, padding: new(14, 14, 14, 8));
        widgetHeader = Box.AddLine("Header", 38).BareText(26, Color.White).Plain();
        grid = Box.AddLine("Grid", 98).AsRow(spacing: 8);
        levelsButton = Box.AddLine("AllLevels", 50).Add(new LevelsButton());
    }

    static void AddFreePlace(UIRect tile)
    {
        tile.Add(new Panel(Theme.Sand, 7));
        tile.AddRect("Leaf").Sized(36, 36).Icon("leaf", Theme.Cream);
    }
}
