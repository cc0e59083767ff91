/*
 * Provides the row that player lists share, leaving what a tap opens to the subclass. OnAttach
 * creates the labels and the portrait, Initalize then fills them, and a tap passes the stored
 * profile's user id to Open. The row must be initalized before it can be tapped, since OnClick
 * reads that profile.
 */
using System.Globalization;

namespace BrambleGlade.Menus;

/// <summary>Makes its element a player's row in a list.</summary>
public abstract class PlayerRow : Component
{
    public const float Height = 76;

    Panel colorImage = null!;
    Label title = null!;
    Label body = null!;
    ProfileInfoDTO profileDTO = null!;

    public void Initalize(ProfileInfoDTO profile)
    {
        profileDTO = profile;
        title.Text = profile.Nickname;
        string lastActive = profile.LastActive.ToLocalTime().ToString("d", CultureInfo.CurrentCulture);
        DialogText
            .Format(TranslationKey.PlayerElement_LastActive, new LeftToRight(lastActive))
            .WriteTo(body, FontType.Regular);
        // A colour that can't be parsed leaves the portrait as it was, which is blue on a new row.
        if (Color.TryParse(profile.Color, out var color))
            colorImage.Color = color;
    }

    public void OnClick()
    {
        this.Squash(RowLook.Punch);
        Open(PopupCanvas.instance, profileDTO.UserId);
    }

    protected abstract void Open(PopupCanvas canvas, string userId);

    protected override void OnAttach()
    {
        Box.Card().FlatButton(OnClick);
        colorImage = Box.AddRect("Portrait").At(Anchor.Left, 10, 0, 58, 58).Add(new Panel(Theme.Blue, 29));
        colorImage.Box.AddRect("Icon").Inset(13).Icon("player");
        // The text starts at 80, clear of the portrait that ends at 10 + 58 = 68, and stops 48
        // short of the right edge to spare the arrow.
        title = Box.AddRect("Name").Inset(80, 34, 48, 8).Name(24, FontType.Stylized);
        body = Box.AddRect("LastActive").Inset(80, 10, 48, 42).Name(16, color: Theme.FadedInk);
        Box.AddRect("Arrow").At(Anchor.Right, -14, 0, 24, 24).Icon("right", Theme.FadedInk);
    }
}
