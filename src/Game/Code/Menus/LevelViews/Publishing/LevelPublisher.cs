using BrambleGlade.Editor;
using BrambleGlade.Levels;
using BrambleGlade.Online;
using BrambleGlade.Play;
using BrambleGlade.Recording;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Menus;

/// <summary>Names and uploads a level that its author has beaten. The editor keeps it until the server has confirmed it.</summary>
public sealed class LevelPublisher : PreviewView
{
    NameSelector nameSelector = null!;
    ShareCodeButton shareCodeButton = null!;
    UIButton publishButton = null!;
    UIButton shareButton = null!;
    UIButton cancelButton = null!;
    UIButton backButton = null!;

    /// <summary>The upload waits for the agreements, and hears nothing if the player declines them.</summary>
    bool isAtGate;

    protected override Color Tint => LevelBuilder.instance.currentColorPalette.main;

    public void Initalize()
    {
        levelPreview.Reset();
        publishButton.SetInteractable(true);
    }

    /// <summary>Comes up after the run in which the author has beaten the level, and takes the level's picture.</summary>
    public void ShowAfterRun()
    {
        var driver = GameMaster.instance;
        Initalize();
        Show(Leave, instant: false, EndRun);

        void EndRun()
        {
            driver.ExitPlayMode();
            LevelBuilder.instance.SetRoomIndex(LevelBuilder.instance.GetFirstRoomIndex());
            driver.Delay1Frame(() =>
            {
                ThumbnailCamera.instance.Snap();
                levelPreview.FromBytes(ThumbnailCamera.instance.GetLargeThumbnail());
            });
        }

        void Leave()
        {
            // It can be cancelled before it has quite appeared.
            if (GameMaster.isPlaying)
                EndRun();
            PopupCanvas.instance.CloseCanvas();
        }
    }

    public void OnClickPublish()
    {
        if ((float)Stopwatch.instance.total == 0)
            Log.Error("Level is to short!");
        else if (!LevelBuilder.instance.IsWithinBudget())
        {
            Log.Error("Level is above block limit!");
            Dialog.Tell(TranslationKey.Editor_BuildLimit_Error_Title, TranslationKey.Editor_BuildLimit_Error_Body);
        }
        else
            SaveManager.currentSave.FetchOnlineProfile(Upload);
    }

    public void OnClickCancel() => Exit();

    public void OnClickBack()
    {
        DialogCanvas.instance.ShowReviewWindow(onComplete: null);
        Exit();
    }

    protected override void Build()
    {
        var details = AddPreview(top: 22);
        levelPreview
            .Box.AddRect("Title")
            .AlongTop(LevelPreview.NameHeight - 4)
            .Text(TranslationKey.Generic_LevelComplete, 38, FontType.Stylized_Outlined);
        nameSelector = details.AddLine("Name", 70).Add(new NameSelector());
        publishButton = details
            .AddLine("Publish", MainButtonHeight)
            .MainButton(TranslationKey.LevelViewer_PublishButton, "upload", OnClickPublish);
        cancelButton = details
            .AddLine("Cancel")
            .TextButton(TranslationKey.Generic_Cancel, Theme.Cream, OnClickCancel)
            .AsBackButton();

        var share = details.AddLine("Share", MainButtonHeight);
        shareCodeButton = share.Add(new ShareCodeButton());
        shareButton = share.MainButton(TranslationKey.LevelViewer_ShareButton, "share", shareCodeButton.OnClick);
        backButton = details
            .AddLine("Back")
            .TextButton(TranslationKey.Generic_Continue, Theme.Cream, OnClickBack)
            .AsBackButton();
    }

    protected override void OnEnable()
    {
        ShowButtons(published: false);
        nameSelector.Editable(true);
    }

    protected override void OnDisable() => nameSelector.Editable(false);

    protected override void Update()
    {
        if (isAtGate && !DialogCanvas.instance.IsCovering)
            Reopen();
    }

    void Upload(Profile? profile)
    {
        // The thumbnails are taken once the view has appeared.
        if (profile is null || !publishButton.button.Reacts || !levelPreview.HasImage)
            return;
        publishButton.SetInteractable(false);
        isAtGate = true;
        string level = LevelSerializer.Save();
        // A confirmation whose answer was lost may still have published the upload, and a restart may lie between:
        // publishing the same level again confirms that upload, unless the server has dropped it unpublished.
        if (WaitingUpload(level) is { } upload)
        {
            nameSelector.Show(upload.Name);
            LevelAPI.VerifyUpload(upload.LevelId, Finish, Lock, onGone: () => UploadAfresh(level));
        }
        else
            UploadAfresh(level);
    }

    void UploadAfresh(string level)
    {
        // The upload is kept with the level's file, which a level that was never stored gets first.
        if (string.IsNullOrWhiteSpace(SaveManager.currentWorkInProgressName))
            Garage.SaveWorkInProgressLevel();
        string workInProgress = SaveManager.currentWorkInProgressName;
        Garage.ForgetPendingUpload(workInProgress);
        string name = nameSelector.levelName;
        var camera = ThumbnailCamera.instance;
        LevelAPI.UploadLevel(
            name,
            JObject.Parse(level),
            camera.GetLargeThumbnail()!,
            camera.GetSmallThumbnail()!,
            Lock,
            (uploadSuccess, levelId) =>
            {
                if (!uploadSuccess)
                {
                    Reopen();
                    return;
                }
                Garage.KeepPendingUpload(workInProgress, PendingUpload.Of(levelId!, name, level));
                LevelAPI.VerifyUpload(levelId, Finish);
            }
        );
    }

    /// <summary>The unconfirmed upload of the level as it is now, kept with its stored file.</summary>
    static PendingUpload? WaitingUpload(string level) =>
        Garage.GetPendingUpload(SaveManager.currentWorkInProgressName) is { } upload && upload.IsOf(level)
            ? upload
            : null;

    void Lock()
    {
        if (IsDestroyed)
            return;
        isAtGate = false;
        publishButton.SetInteractable(false);
        nameSelector.Editable(false);
        DialogCanvas.instance.ShowLoading();
    }

    void Finish(bool verificationSuccess, string shareLink)
    {
        if (!verificationSuccess)
        {
            Log.Error("Unable to verify Level!");
            Reopen();
            return;
        }
        if (IsDestroyed)
            return;
        DialogCanvas.instance.HideLoading();
        Garage.DeleteWorkInProgressLevel();
        LevelBuilder.instance.CreateNewLevel();
        shareCodeButton.shareUrl = shareLink;
        shareCodeButton.OnClick();
        ShowButtons(published: true);
    }

    void Reopen()
    {
        if (IsDestroyed)
            return;
        isAtGate = false;
        DialogCanvas.instance.HideLoading();
        // The server holds the name of an upload that awaits its confirmation.
        nameSelector.Editable(WaitingUpload(LevelSerializer.Save()) is null);
        publishButton.SetInteractable(true);
    }

    void ShowButtons(bool published)
    {
        publishButton.Object.Active = cancelButton.Object.Active = !published;
        shareButton.Object.Active = backButton.Object.Active = published;
    }
}

public static class LevelPublisherOpening
{
    extension(PopupCanvas canvas)
    {
        public LevelPublisher publishView => canvas.View<LevelPublisher>();
    }
}
