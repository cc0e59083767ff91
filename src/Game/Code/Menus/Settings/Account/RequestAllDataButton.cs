using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that fetches all that the server holds about the player, and shares it.</summary>
public sealed class RequestAllDataButton : Component
{
    public static void OnClick() =>
        UserAPI.RequestAllUserData(
            (success, data) =>
            {
                if (success && data is not null)
                    ShareSheet.Share(data);
            }
        );

    protected override void OnAttach() =>
        Box.TextButton(
            TranslationKey.Menu_PrivacyPolicy_RequestRightToAccessButton,
            Theme.Cream,
            OnClick,
            icon: "download"
        );
}
