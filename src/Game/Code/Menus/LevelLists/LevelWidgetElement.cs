/*
 * Binds a level to a tile that shows its thumbnail and is a button all over, with the profile as
 * the place to return to afterwards.
 */
namespace BrambleGlade.Menus;

/// <summary>Makes its element a level's tile on a profile.</summary>
public sealed class LevelWidgetElement : LevelEntry
{
    protected override Vector2 Punch => RowLook.StrongPunch;

    public void Initalize(LevelInfoDTO levelInfo)
    {
        (this.levelInfo, exitLocation) = (levelInfo, MenuLocation.Profile);
        Object.Name = $"LevelWidgetElement ({levelInfo.Name})";
        ShowThumbnail();
    }

    protected override void OnAttach()
    {
        Box.FlatButton(OnClick);
        AddThumbnail(Box);
    }
}
