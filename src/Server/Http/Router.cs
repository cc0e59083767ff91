using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace BrambleGlade.Server;

/// <summary>
/// Maps paths to handlers. Each handler runs in a transaction of its own, after the token has been checked and the
/// body has been read, parsed and checked: transactions take turns, so a turn holds nothing but database work.
/// </summary>
sealed class Router(
    IEndpointRouteBuilder routes,
    Database database,
    ServerSecrets secrets,
    ServerOptions options,
    bool needsToken = true,
    Uploads? uploads = null
)
{
    const int DefaultBodyLimit = 16 * 1024;

    readonly Uploads uploads = uploads ?? new(options.DataFolder, options.UploadWait);

    /// <summary>For the paths that anybody may ask for without a token.</summary>
    public Router Public => new(routes, database, secrets, options, needsToken: false, uploads);

    public ServerSecrets Secrets => secrets;

    public void Get(string path, Func<Call, object?> handler) =>
        Map(HttpMethods.Get, path, handler, DefaultBodyLimit, ReadNothing);

    public void Get(string path, Action<Call> handler) => Get(path, WithoutAnswer(handler));

    /// <summary>A request whose body is a <typeparamref name="TBody"/>, which the handler gets from <see cref="Call.Body"/>.</summary>
    public void Post<TBody>(string path, Func<Call, object?> handler)
        where TBody : class => Map(HttpMethods.Post, path, handler, DefaultBodyLimit, ReadText<TBody>);

    public void Post<TBody>(string path, Action<Call> handler)
        where TBody : class => Post<TBody>(path, WithoutAnswer(handler));

    public void Patch<TBody>(string path, Func<Call, object?> handler)
        where TBody : class => Map(HttpMethods.Patch, path, handler, DefaultBodyLimit, ReadText<TBody>);

    public void Patch<TBody>(string path, Action<Call> handler)
        where TBody : class => Patch<TBody>(path, WithoutAnswer(handler));

    /// <summary>
    /// An upload: it needs one of the few upload places, or it is turned away before its body is read.
    /// A body that is held in memory whole stays below <paramref name="bodyLimit"/>.
    /// </summary>
    public void Upload<TBody>(string path, Func<Call, object?> handler, int bodyLimit)
        where TBody : class => Map(HttpMethods.Post, path, handler, bodyLimit, ReadText<TBody>, isUpload: true);

    /// <summary>An upload too large to hold in memory: its body goes to a file, from which <paramref name="read"/> takes it.</summary>
    public void Upload<TBody>(
        string path,
        Func<Call, object?> handler,
        long bodyLimit,
        Func<Stream, string, TBody> read
    )
        where TBody : class =>
        Map(
            HttpMethods.Post,
            path,
            handler,
            bodyLimit,
            async (request, checksum) =>
            {
                await using var body = await uploads.Spool(request.Body, checksum);
                return Checked(read(body, uploads.Folder));
            },
            isUpload: true
        );

    static Func<Call, object?> WithoutAnswer(Action<Call> handler) =>
        call =>
        {
            handler(call);
            return null;
        };

    void Map(
        string method,
        string path,
        Func<Call, object?> handler,
        long bodyLimit,
        Func<HttpRequest, string?, Task<object?>> read,
        bool isUpload = false
    )
    {
        routes.MapMethods(path, [method], Respond);

        async Task Respond(HttpContext context)
        {
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bodyLimit;
            Answer answer;
            try
            {
                answer = Answer.From(await Handle(context.Request, handler, read, isUpload));
            }
            catch (Refusal refusal)
            {
                answer = Answer.Text(refusal.Message, refusal.Status) with { Refusal = refusal.Reason };
            }
            catch (BadHttpRequestException unreadable)
            {
                answer = Answer.Text(unreadable.Message, unreadable.StatusCode);
            }
            catch (Exception e) when (e is not (IOException or OperationCanceledException))
            {
                options.LogError($"{method} {path} failed: {e}");
                answer = Answer.Text("Internal server error.", StatusCodes.Status500InternalServerError);
            }
            await answer.WriteTo(context.Response);
        }
    }

    async Task<object?> Handle(
        HttpRequest request,
        Func<Call, object?> handler,
        Func<HttpRequest, string?, Task<object?>> read,
        bool isUpload
    )
    {
        // The token is spent first and for good, so a stranger's body is never read and a refused request cannot be replayed.
        var bearer = needsToken ? Bearer.Redeem(request.Headers.Authorization.ToString(), secrets, database) : null;

        using var place = isUpload ? await uploads.Enter() : null;
        var body = await read(request, bearer?.Checksum);
        try
        {
            return database.Run(work =>
            {
                if (bearer is null)
                    return handler(new Call(work, request, body, caller: null));
                return handler(new Call(work, request, body, Account.Find(work, bearer.UserId)));
            });
        }
        finally
        {
            (body as IDisposable)?.Dispose();
        }
    }

    static async Task<object?> ReadNothing(HttpRequest request, string? checksum)
    {
        await ReadText(request, checksum);
        return null;
    }

    static async Task<object?> ReadText<TBody>(HttpRequest request, string? checksum)
        where TBody : class =>
        Checked(
            Wire.Read<TBody>(await ReadText(request, checksum))
                ?? throw Refusal.BadRequest("The body is not what this request takes.")
        );

    static async Task<string> ReadText(HttpRequest request, string? checksum)
    {
        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync();
        if (checksum is not null && checksum != OneTimeToken.CreateMD5(body))
            throw Refusal.Unauthorized();
        return body;
    }

    static object Checked(object body)
    {
        try
        {
            (body as RequestBody)?.Check();
            return body;
        }
        catch
        {
            (body as IDisposable)?.Dispose();
            throw;
        }
    }
}
