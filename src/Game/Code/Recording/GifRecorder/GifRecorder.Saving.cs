using System.Globalization;

namespace BrambleGlade.Recording;

public sealed partial class GifRecorder
{
    static DialogCanvas Dialogs => DialogCanvas.instance;

    /// <summary>The encoder's quality for the next save.</summary>
    public void SetQuality(int processingQuality) => clipRecorder.SetQuality(processingQuality);

    /// <summary>Writes the held clip into the gallery, behind an overlay that shows how far it has come.</summary>
    /// <param name="onComplete">Gets the success, and the file's path or an empty text where there is no file.</param>
    public void SaveRecording(Action<bool, string> onComplete)
    {
        SetState(RecordingState.Processing);
        string fileName = ClipFiles.NameAt(Time.Now.DateTime, CultureInfo.CurrentCulture);
        Dialogs.ShowLoading(instant: false);
        clipRecorder.StopAndSave(fileName, ShowProgress, Dialogs.SetProgress, OnFileSaved);

        static void ShowProgress()
        {
            Dialogs.HideLoading();
            Dialogs.ShowProgress(instant: true);
        }

        void OnFileSaved(string? path)
        {
            Dialogs.HideLoading();
            Dialogs.HideProgress();
            SetState(RecordingState.Disabled);
            if (path is null)
            {
                InPlaceOfWindow(() =>
                    Notice(
                        TranslationKey.Error_SaveFailed_Title,
                        TranslationKey.Error_ClipNotSaved_Body,
                        TranslationKey.Error_ClipNotSaved_Folder_Body,
                        () => onComplete(false, "")
                    )
                );
                return;
            }
            Dialogs.SetProgress(1);
            InPlaceOfWindow(() => AddToGallery(path, fileName, onComplete));
        }
    }

    public void SuccessDialog(string path, Action<bool, string> onComplete) =>
        InPlaceOfWindow(() =>
            Notice(
                TranslationKey.Photos_Saved_Title,
                TranslationKey.Photos_Saved_Body_Ios,
                TranslationKey.Photos_Saved_Body_Folder,
                () => onComplete(true, path)
            )
        );

    /// <summary>
    /// A gallery keeps clips where its players look for them. Without one they stay in the clips' folder, which the
    /// notice names, as the data folder may have moved it.
    /// </summary>
    static void Notice(TranslationKey title, TranslationKey inGallery, TranslationKey inFolder, Action then)
    {
        if (Gallery.OfHost is not null)
            Dialog.Tell(title, inGallery, then);
        else
            Dialog
                .Formatted(title, inFolder, ClipFiles.Folder)
                .AddNeutralButton(TranslationKey.Generic_Ok, then)
                .Show();
    }

    /// <summary>Asks once whether the game may use the gallery.</summary>
    public void RequestPlayersPermission(Action? onCompletePositive, Action? onCompleteNegative) =>
        InPlaceOfWindow(() =>
            Gallery
                .Prompt()
                .AddNegativeButton(TranslationKey.Generic_Later, onCompleteNegative)
                .AddPositiveButton(TranslationKey.Generic_Ok, onCompletePositive)
                .Show()
        );

    static void AddToGallery(string path, string fileName, Action<bool, string> onComplete) =>
        Gallery.RequestPlayersPermission(
            granted =>
            {
                if (granted)
                {
                    Gallery.SaveGifToMedia(path, fileName, onComplete);
                    return;
                }
                ClipFiles.DeleteWorkingCopy(path);
                onComplete(false, "");
            },
            attempt: Gallery.OfHost?.Permission == GalleryPermission.Denied ? 1 : 0
        );

    /// <summary>Hides the record window and leaves the dimming and the pause for what follows a frame later.</summary>
    void InPlaceOfWindow(Action next)
    {
        Dialogs.Window<RecordMenuWindow>().Object.Active = false;
        this.Delay1Frame(next);
    }
}
