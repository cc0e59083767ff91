/*
 * Sends GET, PUT, POST and DELETE requests over one shared HTTP client and hands each outcome to a
 * callback. The public methods encode the body, if any, and pass it to Send, which adds the
 * headers and token, reads the whole answer and turns it, or a caught exception, into an Answer.
 * The callback then runs on the calling thread before the public method returns and outside Send's
 * catch, so an exception thrown in it reaches the caller.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Nettlebrook.Tools;
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace Nettlebrook.Networking;

/// <summary>
/// A REST client for tools, not for a frame loop: every call blocks until the answer or the deadline.
/// Only status 200 is a success; after a failure the text is the status and the error.
/// </summary>
public static class EditorRestClient
{
    /// <summary>
    /// Covers the body as well as the headers, because Send buffers the whole answer before it
    /// returns.
    /// </summary>
    const int DeadlineSeconds = 5;

    static readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(DeadlineSeconds) };

    public static void GetRequest(
        string url,
        Action<bool, string, byte[]?, Headers>? onComplete,
        string? authToken = null
    )
    {
        var answer = Send(HttpMethod.Get, url, null, null, authToken);
        onComplete?.Invoke(answer.Success, answer.Text, answer.Bytes, answer.Headers);
    }

    public static void PutRequest(
        string url,
        string jsonContent,
        Action<bool, string, Headers>? onComplete,
        string? authToken = null
    ) => Send(HttpMethod.Put, url, Json(jsonContent), null, authToken).Report(onComplete);

    /// <summary>
    /// Without JSON the request still carries a body, an empty URL-encoded form.
    /// </summary>
    public static void PostRequest(
        string url,
        Headers? headers,
        string? jsonContent,
        Action<bool, string, Headers>? onComplete,
        string? authToken = null
    ) =>
        Send(HttpMethod.Post, url, jsonContent is null ? Form([]) : Json(jsonContent), headers, authToken)
            .Report(onComplete);

    public static void PostRequest(
        string url,
        Headers? headers,
        Dictionary<string, object> formData,
        Action<bool, string, Headers>? onComplete,
        string? authToken = null
    ) => Send(HttpMethod.Post, url, Form(formData), headers, authToken).Report(onComplete);

    public static void DeleteRequest(string url, Action<bool, string, Headers>? onComplete, string? authToken = null) =>
        Send(HttpMethod.Delete, url, null, null, authToken).Report(onComplete);

    static Answer Send(HttpMethod method, string url, HttpContent? body, Headers? headers, string? authToken)
    {
        ToolLog.Info($"<color=yellow>{ToolLog.FrameNumber()} {method}: {url}</color>");
        try
        {
            // The body is attached before the headers are set, since SetHeader puts content
            // headers on it.
            using var request = new HttpRequestMessage(method, url) { Content = body };
            foreach (var (name, value) in headers ?? [])
                SetHeader(request, name, value);
            // Set after the caller's headers, so a token replaces an Authorization header given
            // there.
            if (!string.IsNullOrEmpty(authToken))
                SetHeader(request, "Authorization", "Bearer " + authToken);

            using var response = client.Send(request);
            var bytes = response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
            var text = Encoding.UTF8.GetString(bytes);
            return response.StatusCode == HttpStatusCode.OK
                ? new(true, text, bytes, HeadersOf(response))
                : Fail((int)response.StatusCode, response.ReasonPhrase, text, HeadersOf(response));
        }
        catch (Exception e)
            when (e
                    is HttpRequestException
                        or OperationCanceledException
                        or FormatException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            // No usable answer came, as after a timeout or a malformed URL: status 0 stands for
            // that, giving "0: " and the exception's message.
            return Fail(0, e.Message, "", []);
        }
    }

    /// <summary>
    /// The body of a failed answer goes only to the log. The caller gets, for a 404, "404: Not
    /// Found", null bytes and the headers.
    /// </summary>
    static Answer Fail(int status, string? error, string text, Headers headers)
    {
        ToolLog.Error($"{status}: {error} {text}");
        return new(false, $"{status}: {error}", null, headers);
    }

    static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        // HttpClient keeps content headers on the body and rejects them on the request. Without a
        // body they are dropped.
        var ofContent = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        HttpHeaders? target = ofContent ? request.Content?.Headers : request.Headers;
        // Add would append to an existing value, so a caller's Content-Type could not replace the
        // one that Json sets.
        target?.Remove(name);
        target?.Add(name, value);
    }

    /// <summary>
    /// Keys ignore case, so "content-disposition" finds "Content-Disposition". Repeated values of a
    /// header are joined into one string.
    /// </summary>
    static Headers HeadersOf(HttpResponseMessage response) =>
        response
            .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    static ByteArrayContent Json(string json) =>
        new(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } };

    /// <summary>A URL-encoded form, or a multipart one when it carries raw bytes.</summary>
    static HttpContent Form(Dictionary<string, object> fields)
    {
        if (!fields.Values.Any(value => value is byte[]))
            return new FormUrlEncodedContent(fields.ToDictionary(field => field.Key, field => TextOf(field.Value)));

        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            // The field's name doubles as the file name, which marks the part as a file.
            if (value is byte[] bytes)
                form.Add(new ByteArrayContent(bytes), name, name);
            else
                form.Add(new StringContent(TextOf(value)), name);
        }
        return form;
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a machine that writes decimal commas. Null
    /// becomes empty text.
    /// </summary>
    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    sealed record Answer(bool Success, string Text, byte[]? Bytes, Headers Headers)
    {
        public void Report(Action<bool, string, Headers>? onComplete) => onComplete?.Invoke(Success, Text, Headers);
    }
}
