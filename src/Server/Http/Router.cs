using System.Data;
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
    Task<ServerSecrets> secrets,
    ServerOptions options,
    bool needsToken = true,
    bool needsProof = false,
    Uploads? uploads = null,
    SemaphoreSlim? proofs = null,
    bool countsRegistrations = false,
    Sending? sending = null
)
{
    const int DefaultBodyLimit = 16 * 1024;

    readonly Uploads uploads = uploads ?? new(options.DataFolder, options.UploadWait, options.Bounds);

    // A proof costs a private key's decryption, so only a few are checked at once, and never in a turn.
    readonly SemaphoreSlim proofs = proofs ?? new(ClientSecret.ChecksAtOnce, ClientSecret.ChecksAtOnce);

    readonly Sending sending = sending ?? new();

    /// <summary>For the paths that anybody may ask for without a token.</summary>
    public Router Public =>
        new(
            routes,
            database,
            secrets,
            options,
            needsToken: false,
            needsProof,
            uploads,
            proofs,
            countsRegistrations,
            sending
        );

    /// <summary>For the paths that need the game's proof, which is checked before the turn; the handler may spend it.</summary>
    public Router Proven =>
        new(
            routes,
            database,
            secrets,
            options,
            needsToken,
            needsProof: true,
            uploads,
            proofs,
            countsRegistrations,
            sending
        );

    /// <summary>For the paths that make accounts: each try counts against its address, before its proof is checked.</summary>
    public Router CountedByAddress =>
        new(routes, database, secrets, options, needsToken, needsProof, uploads, proofs, true, sending);

    public ServerBounds Bounds => options.Bounds;

    public void Get(string path, Func<Call, object?> handler) =>
        Map(HttpMethods.Get, path, handler, DefaultBodyLimit, ReadNothing);

    public void Get(string path, Action<Call> handler) => Get(path, WithoutAnswer(handler));

    /// <summary>A request whose body is a <typeparamref name="TBody"/>, which the handler gets from <see cref="Call.Body"/>.</summary>
    public IEndpointConventionBuilder Post<TBody>(string path, Func<Call, object?> handler)
        where TBody : class => Map(HttpMethods.Post, path, handler, DefaultBodyLimit, ReadText<TBody>);

    public void Post<TBody>(string path, Action<Call> handler)
        where TBody : class => Post<TBody>(path, WithoutAnswer(handler));

    public void Patch<TBody>(string path, Func<Call, object?> handler)
        where TBody : class => Map(HttpMethods.Patch, path, handler, DefaultBodyLimit, ReadText<TBody>);

    public void Patch<TBody>(string path, Action<Call> handler)
        where TBody : class => Patch<TBody>(path, WithoutAnswer(handler));

    /// <summary>
    /// An upload: its body is read into a file first, and then it needs one of the few upload places, or it is turned
    /// away. Its text is read from the file, and stays below <paramref name="bodyLimit"/>.
    /// </summary>
    public void Upload<TBody>(string path, Func<Call, object?> handler, int bodyLimit)
        where TBody : class =>
        Upload(path, handler, bodyLimit, (body, _) => Parsed<TBody>(new StreamReader(body).ReadToEnd()));

    /// <summary>An upload too large to hold in memory: <paramref name="read"/> takes it from its file.</summary>
    public void Upload<TBody>(
        string path,
        Func<Call, object?> handler,
        long bodyLimit,
        Func<Stream, string, TBody> read
    )
        where TBody : class =>
        Map(HttpMethods.Post, path, handler, bodyLimit, ReadNothing, (body, folder) => read(body, folder));

    static Func<Call, object?> WithoutAnswer(Action<Call> handler) =>
        call =>
        {
            handler(call);
            return null;
        };

    IEndpointConventionBuilder Map(
        string method,
        string path,
        Func<Call, object?> handler,
        long bodyLimit,
        Func<HttpRequest, string?, Task<object?>> read,
        Func<Stream, string, object>? upload = null
    )
    {
        return routes.MapMethods(path, [method], Respond);

        async Task Respond(HttpContext context)
        {
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bodyLimit;
            Answer answer;
            try
            {
                answer = Answer.From(await Handle(context.Request, handler, read, upload));
            }
            catch (Exception e) when (Refusal.Of(e) is { } refusal)
            {
                if (refusal.Status == StatusCodes.Status507InsufficientStorage)
                    options.Log.Fault($"{method} {path} was refused: the disk is full.");
                else if (refusal.Reason is { } reason)
                    options.Log.Refused(context, reason, refusal.Message);
                answer = Answer.Of(refusal);
            }
            catch (BadHttpRequestException unreadable)
            {
                options.Log.Refused(context, null, unreadable.Message);
                answer = Answer.Text(unreadable.Message, unreadable.StatusCode);
            }
            catch (Exception e) when (e is not (IOException or OperationCanceledException))
            {
                options.Log.Fault($"{method} {path} failed: {e}");
                answer = Answer.Text("Internal server error.", StatusCodes.Status500InternalServerError);
            }
            await answer.WriteTo(context.Response, sending);
        }
    }

    async Task<object?> Handle(
        HttpRequest request,
        Func<Call, object?> handler,
        Func<HttpRequest, string?, Task<object?>> read,
        Func<Stream, string, object>? upload
    )
    {
        // At the first start the key is still being made while the server begins to listen.
        var keys = await secrets;
        // The token is spent first and for good, so a stranger's body is never read and a refused request cannot be replayed.
        var bearer = needsToken ? await Bearer.Redeem(request.Headers.Authorization.ToString(), keys, database) : null;
        if (countsRegistrations)
            await database.RunAsync(work =>
            {
                AddressLimits.CountRegistration(work, request.HttpContext, options.Bounds);
                return true;
            });
        var proof = needsProof ? await Prove(request, keys) : null;

        using var received = upload is null ? null : await uploads.Receive(request, bearer!.UserId, bearer.Checksum);
        var body = received is null
            ? await read(request, bearer?.Checksum)
            : Checked(upload!(received.Body, uploads.Folder));
        try
        {
            var (later, reads) = (new List<Call.Later>(), new List<Action<IDbConnection>>());
            var result = await database.RunAsync(work =>
            {
                var caller = bearer is null ? null : Account.Find(work, bearer.UserId);
                return handler(new Call(work, request, body, caller, proof, later, reads, options.Bounds));
            });
            // What the handler left for later takes turns of its own, so that the others' turns come between them.
            foreach (var (step, undo) in later)
                try
                {
                    while (await database.RunAsync(step)) { }
                }
                catch (Exception e) when (undo is not null)
                {
                    await database.RunAsync(work =>
                    {
                        undo(work);
                        return true;
                    });
                    if (Refusal.Of(e) is { } refusal)
                        throw refusal;
                    throw;
                }
                // The request has done what it asked for, so a failure there is logged rather than answered.
                catch (Exception e) when (e is not OperationCanceledException)
                {
                    options.Log.Fault($"{request.Method} {request.Path} left work undone: {e.Message}");
                }
            foreach (var finish in reads)
                await database.Readers.Read(connection =>
                {
                    finish(connection);
                    return true;
                });
            return result;
        }
        finally
        {
            (body as IDisposable)?.Dispose();
        }
    }

    async Task<ClientSecret.Proof> Prove(HttpRequest request, ServerSecrets keys)
    {
        await proofs.WaitAsync(request.HttpContext.RequestAborted);
        try
        {
            return ClientSecret.Check(request.Headers, keys, options.Clock.GetUtcNow());
        }
        finally
        {
            proofs.Release();
        }
    }

    static async Task<object?> ReadNothing(HttpRequest request, string? checksum)
    {
        await ReadText(request, checksum);
        return null;
    }

    static async Task<object?> ReadText<TBody>(HttpRequest request, string? checksum)
        where TBody : class => Checked(Parsed<TBody>(await ReadText(request, checksum)));

    static TBody Parsed<TBody>(string text)
        where TBody : class =>
        Wire.Read<TBody>(text) ?? throw Refusal.BadRequest("The body is not what this request takes.");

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
