namespace BrambleGlade.Recording;

public enum GalleryPermission
{
    Denied,
    Granted,
    ShouldAsk,
}

/// <summary>The service of a host whose pictures lie behind a permission. Its answers arrive in the frame loop.</summary>
public interface IGallery
{
    GalleryPermission Permission { get; }

    void RequestPermission(Action onAnswered);

    void OpenAppSettings();

    void SaveImage(byte[] image, string album, string fileName, Action<bool> onComplete);
}
