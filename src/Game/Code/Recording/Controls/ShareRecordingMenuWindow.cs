/*
 * Offers the upload of one saved clip and then the sharing of the link that comes back.
 * UploadToGiphy reads the file behind pathToSavedGif and sends it; OnUploaded stores the link and
 * swaps the upload button for the share button. Close deletes the working copy, so each showing
 * needs a path set beforehand.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Recording;

/// <summary>Uploads a saved clip through the game server, and shares the link that it gets.</summary>
public sealed class ShareRecordingMenuWindow : ClipWindow
{
    Label uploadHint = null!;
    UIRect giphyButton = null!;
    UIRect shareButton = null!;
    string shareUrl = "";

    /// <summary>In <see cref="ClipFiles.Store"/>. Set it before showing the window.</summary>
    public string pathToSavedGif { get; set; } = "";

    public override void Show(Action? onComplete)
    {
        // Undoes the swap that an earlier upload may have made.
        ShowShareButton(false);
        ShowGiphyButton(true);
        CentersInLandscape = true;
        base.Show(onComplete);
    }

    public void UploadToGiphy()
    {
        // An unreadable file ends in a notice that closes the window when answered.
        if (ClipFiles.Read(pathToSavedGif) is not { } gif)
        {
            Dialog.Tell(TranslationKey.Generic_Error, TranslationKey.Generic_UploadError, Close);
            return;
        }
        Host.ShowLoading();
        GifAPI.Upload(gif, OnUploaded);
    }

    public void Share() => ShareSheet.Share(shareUrl);

    public void ShowShareButton(bool show) => shareButton.Active = show;

    public void ShowGiphyButton(bool show) => giphyButton.Active = uploadHint.Object.Active = show;

    /// <summary>Slides the window in anew, so that its other button is noticed.</summary>
    public void ChangeButtonsAnimation(Action? onComplete)
    {
        CentersInLandscape = false;
        Open(onArrived: onComplete);
    }

    public override void Close()
    {
        ClipFiles.DeleteWorkingCopy(pathToSavedGif);
        base.Close();
    }

    protected override void Build()
    {
        AddTitle(TranslationKey.GifRecorder_Title);
        uploadHint = AddBody(TranslationKey.Giphy_UploadTo);
        giphyButton = window.AddLine("Upload");
        giphyButton.TextButton(TranslationKey.GifRecorder_GiphyButton, Theme.Purple, UploadToGiphy, "upload");
        shareButton = window.AddLine("Share");
        shareButton.TextButton(TranslationKey.Generic_Share, Theme.Blue, Share, "share");
        AddCloseButton(OnClickCloseButton);
    }

    void OnUploaded(bool success, GifUploadResponse? answer)
    {
        // The answer may come after the window is gone, and its parts must not be touched then.
        if (IsDestroyed)
            return;
        // Comes before the check, so that a failure takes the overlay down too.
        Host.HideLoading();
        if (!success || answer is null)
        {
            Close();
            return;
        }
        shareUrl = answer.Url;
        // Share runs once the window has slid in, so shareUrl must be set by now.
        ChangeButtonsAnimation(Share);
        ShowShareButton(true);
        ShowGiphyButton(false);
    }
}
