/*
 * Builds the editor's menu and saves the open level shortly after the menu appears. Show locks the
 * garage button, hides the banner and starts a short delay, after which Save runs. Save unlocks
 * the button when the level is on the disk or when there is nothing to save, and a stored level
 * also brings in the banner. Build must have run before Show, which uses the button and the banner
 * made there.
 */
using BrambleGlade.Levels;
using BrambleGlade.Play;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Editor;

/// <summary>The editor's menu. Opening it saves the level, and only then is the way to the garage open.</summary>
public sealed class EditorMenuWindow : ModalWindow
{
    const float StepSeconds = 0.3f;
    const float BannerHiddenY = 60;
    const float BannerShownY = -10;

    UIButton garageButton = null!;
    UIRect saveMessageRect = null!;

    public void Show()
    {
        // Undoes what the last opening left behind, since each opening has to earn the unlocked
        // button by its own save.
        garageButton.SetInteractable(false);
        saveMessageRect.Active = false;
        Tweens.Kill();
        Open();
        // The wait goes on when the window is closed early, so the level is saved all the same.
        Tweens.Delay(StepSeconds, Save).Unscaled();
    }

    protected override void Build()
    {
        AddTitle(LevelEditorMenu_Title);
        window
            .AddLine("Publish")
            .TextButton(LevelViewer_PublishButton, Theme.Green, new PublishButton(this).OnClick, "upload");
        garageButton = window
            .AddLine("Garage")
            .TextButton(LevelGarage_Header, Theme.Blue, new GarageButton(this).OnClick, "Editor/garage");
        window.AddLine("Clear").TextButton(Editor_ClearRoom, Theme.Orange, ClearRoom, "Editor/broom");
        window.AddLine("Exit").TextButton(Editor_Exit, Theme.Red, ExitLevelEditorButton.OnClick, "Editor/exit");
        if (Application.IsDevelopment)
            window
                .AddLine("Export")
                .TextButton("Write campaign file", Theme.Sand, SaveCampaignLevel.OnClick, "download");
        AddCloseButton(Close);

        saveMessageRect = Box.AddRect("Saved").At(Anchor.Top, 0, BannerHiddenY, 260, 50).Card(Theme.Green);
        saveMessageRect.AddRect("Tick").At(Anchor.Left, 14, 0, 28, 28).Icon("tick");
        saveMessageRect.AddRect("Text").Inset(50, 4, 14, 4).Text(Editor_WIPSaved, 22, FontType.Stylized, Color.White);
    }

    void ClearRoom()
    {
        Close();
        CleanButton.OnClick();
    }

    void Save()
    {
        // The mode may have changed during the delay, and then there is no edited level to save.
        if (GlobalSingleton.mode != GameMode.Create)
            return;
        // An empty level is not written, so the garage opens at once and no banner claims a save.
        if (LevelBuilder.instance.IsLevelEmpty())
        {
            garageButton.SetInteractable(true);
            return;
        }
        // Comes before the save, which takes a thumbnail and serializes the level as it then
        // stands.
        GameMaster.instance.ResetLevel(manualReset: true);
        if (!Garage.SaveWorkInProgressLevel())
        {
            // The garage button stays locked, so the unsaved level is not left for another by that
            // way.
            Dialog.Tell(Generic_Error, Editor_StorageFailed);
            return;
        }
        garageButton.SetInteractable(true);
        (saveMessageRect.Active, saveMessageRect.Y) = (true, BannerHiddenY);
        // With the delay before Save and the one here, the slide starts about 0.6 seconds after
        // the menu opens and ends at about 0.9.
        Tweens.SlideY(saveMessageRect, BannerShownY, StepSeconds).After(StepSeconds).Ease(EaseCurve.OutBack).Unscaled();
    }
}

public static class EditorMenuOpening
{
    public static void ShowEditorMenu(this DialogCanvas canvas) => canvas.Window<EditorMenuWindow>().Show();
}
