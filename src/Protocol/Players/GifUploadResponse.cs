namespace BrambleGlade.Protocol;

/// <summary>Where an uploaded clip can be seen.</summary>
public sealed class GifUploadResponse
{
    public string Url { get; set; } = "";
}
