/*
 * Leads the player through a chain of callbacks that ends with the restore token in the cloud.
 * After the confirmation, EnableRestore signs in and asks the server, StoreToken uploads the token
 * once the server agrees, and Conclude reports the result. The loading window opens at the start
 * of the chain, and each way out of it has to close that window.
 */
using BrambleGlade.Online;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that backs the account's restore token up.</summary>
public sealed class EnableCloudsavingButton(OptionsCanvas optionsCanvas) : Component
{
    public void OnClick() =>
        new Dialog(Cloudsaving_Restore_Enable_Title, Cloudsaving_Restore_Enable_Body)
            .AddNegativeButton(Generic_Cancel)
            .AddPositiveButton(Generic_Confirm, EnableRestore, isPreferedButton: true)
            .Show();

    public void EnableRestore()
    {
        // Also the entry point for a retry, so the loading window is opened here and not in
        // OnClick.
        DialogCanvas.instance.ShowLoading();
        AndroidCloudSave.Authenticate(signedIn =>
        {
            if (signedIn)
                UserAPI.EnableRestore(StoreToken);
            else
                OfferRetry(
                    Cloudsaving_GooglePlayGames_Settings_Error_SignIn_Title,
                    Cloudsaving_GooglePlayGames_Settings_Error_SignIn_Body
                );
        });
    }

    protected override void OnAttach() => Box.TextButton(Menu_Cloudsaving_Button, Theme.Teal, OnClick, icon: "cloud");

    void StoreToken(bool enabled)
    {
        // The token is uploaded only after the server has enabled the restore. Otherwise the chain
        // ends here and the loading window closes.
        if (enabled)
            AndroidCloudSave.SaveRestoreTokenToCloud(SaveManager.RestoreToken, Conclude);
        else
            DialogCanvas.instance.HideLoading();
    }

    void Conclude(bool written)
    {
        if (!written)
        {
            OfferRetry(
                Cloudsaving_GooglePlayGames_Settings_Error_FailedUpload_Title,
                Cloudsaving_GooglePlayGames_Settings_Error_FailedUpload_Body
            );
            return;
        }
        DialogCanvas.instance.HideLoading();
        new Dialog(Cloudsaving_Restore_Enabled_Title, Cloudsaving_Restore_Enabled_Body)
            .AddPositiveButton(Generic_Ok)
            .Show();
        // A backup exists now, so asking again lets the options screen take this button away.
        optionsCanvas.UpdateButtonVisiblity();
        optionsCanvas.Object.GetInChildren<CloudSaveStatusIcon>()?.Refresh();
    }

    /// <summary>
    /// Whichever step failed, trying again starts over from the sign-in.
    /// </summary>
    void OfferRetry(TranslationKey title, TranslationKey body)
    {
        DialogCanvas.instance.HideLoading();
        new Dialog(title, body)
            .AddNegativeButton(Generic_Cancel)
            .AddNeutralButton(Generic_TryAgain, EnableRestore)
            .Show();
    }
}
