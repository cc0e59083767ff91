/*
 * Holds the host's description of one clip, which GfycatAPI.GetGfycat receives inside a
 * GfycatGetResponse and Gfycat writes to the log. The field names are the JSON names, so renaming
 * one breaks its link to the answer. A field that the answer leaves out keeps its default, so 0 or
 * false may also mean that nothing was sent.
 */
namespace BrambleGlade.Online;

/// <summary>A hosted clip, as the GIF host describes it.</summary>
public sealed record GfycatItem
{
    /// <summary>
    /// Record equality compares arrays by reference, so two items read from the same JSON differ
    /// once one is filled.
    /// </summary>
    public string[]? tags;
    public string[]? languageCategories;
    public string[]? domainWhitelist;
    public string[]? geoWhitelist;
    public bool published;
    public string? nsfw;
    public int gatekeeper;
    public string? mp4Url;
    public string? gifUrl;
    public string? webmUrl;
    public string? webpUrl;
    public string? mobileUrl;
    public string? mobilePosterUrl;
    public string? extraLemmas;
    public string? thumb100PosterUrl;
    public string? miniUrl;
    public string? gif100px;
    public string? miniPosterUrl;
    public string? max5mbGif;
    public string? title;
    public string? max2mbGif;
    public string? max1mbGif;
    public string? posterUrl;
    public string? languageText;
    public int views;
    public string? userName;
    public string? description;
    public bool hasTransparency;
    public bool hasAudio;
    public int likes;
    public int dislikes;
    public int gfyNumber;
    public string? gfyId;
    public string? gfyName;
    public string? avgColor;
    public string? rating;
    public string? gfySlug;
    public int width;
    public int height;
    public float frameRate;
    public float numFrames;
    public int mp4Size;
    public int webmSize;
    public long createDate;
    public int source;
    public Dictionary<string, GfycatContentUrls>? content_urls;
}
