namespace BrambleGlade.Online;

// The GIF host's answers. Members are named as in its JSON.

public sealed record GfycatAccessTokenResponse
{
    public string token_type = "";
    public string scope = "";
    public int expires_in;
    public string access_token = "";
}

public sealed record GfycatUploadKeyResponse
{
    public bool isOk;

    /// <summary>The upload key, and later the item's name.</summary>
    public string gfyname = "";
    public string secret = "";
    public string uploadType = "";
}

public sealed record GfycatStatusResponse(string? task, string? gfyname);

public sealed record GfycatGetResponse(GfycatItem? gfyItem)
{
    public override string ToString() => gfyItem?.ToString() ?? "";
}

public sealed record GfycatContentUrls(string? url, long size, int height, int width);
