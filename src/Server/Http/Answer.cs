using System.Text;
using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>What goes back to the client.</summary>
sealed record Answer(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    const string JsonType = "application/json; charset=utf-8";

    /// <summary>In place of the body: a large one, sent a piece at a time and then disposed.</summary>
    public Stream? Content { get; init; }

    /// <summary>Why a request was refused, for the game to say in its player's language.</summary>
    public RefusalReason? Refusal { get; init; }

    /// <summary>A text goes back as it is, nothing as an empty body, and any record as JSON.</summary>
    public static Answer From(object? result) =>
        result switch
        {
            Answer answer => answer,
            null => Text(""),
            string text => Text(text),
            _ => new(Encoding.UTF8.GetBytes(Wire.Write(result)), JsonType),
        };

    public static Answer Text(string text, int status = StatusCodes.Status200OK) =>
        new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8", status);

    /// <summary>A refusal's sentence, with its reason beside it.</summary>
    public static Answer Of(Refusal refusal) => Text(refusal.Message, refusal.Status) with { Refusal = refusal.Reason };

    public static Answer Html(string page) => new(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");

    public static Answer Gif(byte[] bytes) => new(bytes, "image/gif");

    public static Answer Gif(Stream content) => new([], "image/gif") { Content = content };

    /// <summary>JSON written in pieces: texts, and stored files that are read only as they are sent.</summary>
    public static Answer Json(params object[] parts) => new([], JsonType) { Content = new JoinedStream(parts) };

    /// <param name="sending">Where a large body waits for its turn to be sent.</param>
    public async Task WriteTo(HttpResponse response, Sending sending)
    {
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Content?.Length ?? Body.Length;
        // Players upload the pictures: a browser must never take one for a page.
        response.Headers.XContentTypeOptions = "nosniff";
        response.Headers.CacheControl = "no-store";
        if (Refusal is { } reason)
            response.Headers[Refusals.Header] = reason.ToString();
        if (Content is null)
            await response.Body.WriteAsync(Body);
        else
            await using (Content)
                await sending.Copy(Content, response.Body, response.HttpContext.RequestAborted);
    }
}
