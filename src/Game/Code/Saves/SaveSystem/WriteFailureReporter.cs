namespace BrambleGlade.Saves;

/// <summary>Tells the player that the save could not be written: with a dialog the first time, later with a passing notice.</summary>
public sealed class WriteFailureReporter : ImmortalSingleton<WriteFailureReporter>
{
    bool hasNews;
    bool hasExplained;

    protected override void OnEnable() => Listen(Preferences.WriteFailed, () => hasNews = true);

    protected override void Update()
    {
        if (!hasNews || SceneLoader.isLoadingScene || DialogCanvas.instance is not { } canvas)
            return;
        if (hasExplained)
            canvas.ShowNotice(TranslationKey.Error_SaveFailed_Title);
        else
            Dialog.Tell(TranslationKey.Error_SaveFailed_Title, TranslationKey.Error_SaveFailed_Body);
        (hasNews, hasExplained) = (false, true);
    }
}
