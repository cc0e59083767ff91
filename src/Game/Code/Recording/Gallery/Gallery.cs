using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Recording;

/// <summary>Gets a written clip into the host's gallery. On a desktop it is there already, and nobody is asked.</summary>
public static class Gallery
{
    public static IGallery? OfHost => Platform.GetService<IGallery>();

    /// <summary>Asks until the permission is granted or the player puts it off.</summary>
    public static void RequestPlayersPermission(Action<bool> onComplete, int attempt)
    {
        if (OfHost is not { Permission: not GalleryPermission.Granted } gallery)
        {
            onComplete(true);
            return;
        }
        var prompt = Prompt().AddNegativeButton(Generic_Later, () => onComplete(false));
        if (gallery.Permission == GalleryPermission.Denied)
            prompt.AddPositiveButton(Generic_OpenAppSettings, OpenSettingsMenu, isPreferedButton: true);
        prompt
            .AddPositiveButton(
                attempt > 0 ? Generic_TryAgain : Generic_Continue,
                () => gallery.RequestPermission(AskAgain),
                isPreferedButton: attempt == 0
            )
            .Show();

        void AskAgain() => RequestPlayersPermission(onComplete, attempt + 1);

        void OpenSettingsMenu()
        {
            gallery.OpenAppSettings();
            AskAgain();
        }
    }

    public static void SaveGifToMedia(string path, string fileName, Action<bool, string> onComplete)
    {
        if (OfHost is not { } gallery)
            onComplete(true, path);
        else if (ClipFiles.Read(path) is { } gif)
            gallery.SaveImage(
                gif,
                ClipFiles.Album,
                fileName + ClipFiles.Extension,
                success => onComplete(success, path)
            );
        else
            onComplete(false, path);
    }

    /// <summary>The question, still without its buttons.</summary>
    public static Dialog Prompt() => new(Photos_PermissionPromt_Header, Photos_PermissionPromt_Body_Ios);
}
