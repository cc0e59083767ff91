/*
 * Runs one HTTP request off the calling thread and turns every outcome it handles into an
 * HttpAnswer. Send starts Exchange on the thread pool and leaves the delivery of the result to
 * Background. A server's error status, such as 404, is an ordinary answer, while a timeout, a
 * refused certificate or a broken connection gives Status 0 and a NetworkError.
 */
using System.Net.Security;
using System.Security.Authentication;

namespace BrambleGlade.Engine;

/// <summary>Requests that never block a frame and never throw.</summary>
public static class Http
{
    /// <summary>The answer comes exactly once, at the start of a later frame.</summary>
    public static void Send(HttpCall call, Action<HttpAnswer> done)
    {
        // Read here, on the caller's thread, and not inside the task.
        var host = Platform.Host;
        Background.Await(Task.Run(() => Exchange(host.Http, call)), done);
    }

    static async Task<HttpAnswer> Exchange(HttpMessageHandler handler, HttpCall call)
    {
        try
        {
            // The handler belongs to the host and serves later calls too, so disposing the client
            // must leave it open.
            using var client = new HttpClient(handler, disposeHandler: false);
            client.Timeout = call.Timeout;
            client.MaxResponseContentBufferSize = call.MaxAnswerBytes;
            using var request = new HttpRequestMessage(new(call.Method), call.Url);
            request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
            // HttpClient keeps headers such as Content-Type with the content, and the request's
            // own collection refuses them. Without a body they have nowhere to go and are dropped.
            foreach (var (name, value) in call.Headers)
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);

            // SendAsync buffers the whole body before it returns, so both the timeout and the size
            // limit cover the body as well.
            using var response = await client.SendAsync(request);
            return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync())
            {
                Headers = HeadersOf(response),
            };
        }
        catch (OperationCanceledException)
        {
            return new(0, [], "Request timeout", TimedOut: true);
        }
        catch (HttpRequestException failure)
            when (failure.HttpRequestError == HttpRequestError.SecureConnectionError
                && failure.InnerException is AuthenticationException refused
            )
        {
            // The exception does not carry the certificate, so its names need a second connection,
            // made only when the message tells of a name mismatch.
            return new(0, [], $"{failure.Message} {refused.Message}", IsUntrusted: true)
            {
                CertificateNames = refused.Message.Contains(nameof(SslPolicyErrors.RemoteCertificateNameMismatch))
                    ? await CertificateNames.OfMismatch(call.Url)
                    : null,
            };
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or IOException
                        or FormatException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return new(0, [], failure.Message);
        }
    }

    /// <summary>
    /// HttpClient splits the headers between the response and its content, so both are gathered
    /// here.
    /// </summary>
    static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (
            var (name, values) in response.Headers.Concat<KeyValuePair<string, IEnumerable<string>>>(
                response.Content.Headers
            )
        )
            if (values.FirstOrDefault() is { } value)
                headers.TryAdd(name, value);
        return headers;
    }
}
