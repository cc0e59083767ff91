/*
 * Opens a colour picker on the profile's current colour, sends a confirmed pick to the server and
 * adopts the colour that comes back. OnClick chains the picker and the request, and Adopt saves
 * the answer, then tints the popup if the button still exists.
 */
using BrambleGlade.Editor;
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Makes its element the button with which players choose their colour.</summary>
public sealed class ProfileColorButton : Component
{
    public void OnClick()
    {
        this.Bump(Box);
        this.WithProfile(profile =>
            DialogCanvas.instance.ShowColorPicker(
                hue: true,
                saturation: true,
                vibrance: true,
                Color.TryParse(profile.color, out var current) ? current : Color.Clear,
                new ColorPicker.Constraints { vibrance = new(0.2f, 0.9f) },
                (confirmed, picked) =>
                {
                    // The length is 7, so only the hash and six digits are sent: "#FFCC00FF" would
                    // become "#FFCC00".
                    if (confirmed)
                        UserAPI.UpdateColor(picked.ToHex()[.."#RRGGBB".Length], (_, answer) => Adopt(profile, answer));
                }
            )
        );
    }

    protected override void OnAttach() => Box.IconButton("Widgets/palette", Theme.Cream, OnClick, radius: 23);

    void Adopt(Profile profile, ChangeColorResponse? answer)
    {
        if (answer is null)
            return;
        profile.color = answer.Color;
        SaveManager.Save();
        if (!IsDestroyed)
            PopupCanvas.instance.TintBackground(answer.Color);
    }
}
