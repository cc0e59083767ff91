namespace BrambleGlade.Shell;

/// <summary>Where the outside GIF host is, and the game's credentials there.</summary>
public sealed class GifHostConstants
{
    public string apiHost = "";
    public string fileDropHost = "";
    public string clientId = "";

    /// <summary>Never log it.</summary>
    public string clientSecret = "";
}
