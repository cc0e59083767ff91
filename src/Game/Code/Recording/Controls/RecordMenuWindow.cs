/*
 * Asks which quality to encode the held clip in and then follows the save to its end. A button
 * calls Save, the recorder calls back On_GifSaved, and a success leads through the notice to the
 * share window, while a failure closes this one.
 */
namespace BrambleGlade.Recording;

/// <summary>Offers to save the clip in one of the two qualities.</summary>
public sealed class RecordMenuWindow : ClipWindow
{
    /// <param name="quality">A <see cref="GifQuality"/>. It changes the encoding alone: every clip is captured alike.</param>
    public void Save(int quality)
    {
        // Set first, because the save encodes with the quality that is current.
        GifRecorder.instance.SetQuality(Globals.gifConstants.GetQualitySettings((GifQuality)quality).processingQuality);
        GifRecorder.instance.SaveRecording(On_GifSaved);
    }

    public void On_GifSaved(bool saveSuccess, string path)
    {
        if (saveSuccess)
        {
            GifRecorder.instance.SuccessDialog(path, (_, saved) => OfferToShare(saved));
            return;
        }
        Close();
        ClipFiles.DeleteWorkingCopy(path);
    }

    protected override void Build()
    {
        AddTitle(TranslationKey.GifRecorder_Title);
        window.AddLine("Camera", 64).Icon("camera", Theme.Red);
        AddBody(TranslationKey.GifRecorder_Quality_Title);
        var presets = AddButtonRow();
        presets
            .AddRect("Fast")
            .Flexible()
            .TextButton(TranslationKey.GifRecorder_Quality_Fast, Theme.Blue, () => Save((int)GifQuality.Fast), "bolt");
        presets
            .AddRect("Best")
            .Flexible()
            .TextButton(TranslationKey.GifRecorder_Quality_Best, Theme.Green, () => Save((int)GifQuality.Best), "star");
        AddCloseButton(OnClickCloseButton);
    }

    void OfferToShare(string path)
    {
        // The share window reads this path on upload and deletes the working copy on closing, so
        // it is set before the window shows.
        Host.Window<ShareRecordingMenuWindow>().pathToSavedGif = path;
        Host.ShowShareRecordingMenuWindow(TakeCompletion());
    }
}
