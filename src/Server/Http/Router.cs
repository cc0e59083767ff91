using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace BrambleGlade.Server;

/// <summary>Maps paths to handlers. Each handler runs in a transaction of its own, after the token has been checked.</summary>
sealed class Router(
    IEndpointRouteBuilder routes,
    Database database,
    ServerSecrets secrets,
    ServerOptions options,
    bool needsToken = true
)
{
    const int DefaultBodyLimit = 16 * 1024;

    /// <summary>For the paths that anybody may ask for without a token.</summary>
    public Router Public => new(routes, database, secrets, options, needsToken: false);

    public ServerSecrets Secrets => secrets;

    public void Get(string path, Func<Call, object?> handler) => Map(HttpMethods.Get, path, handler, DefaultBodyLimit);

    public void Get(string path, Action<Call> handler) => Get(path, WithoutAnswer(handler));

    public void Post(string path, Func<Call, object?> handler, int bodyLimit = DefaultBodyLimit) =>
        Map(HttpMethods.Post, path, handler, bodyLimit);

    public void Post(string path, Action<Call> handler) => Post(path, WithoutAnswer(handler));

    public void Patch(string path, Func<Call, object?> handler) =>
        Map(HttpMethods.Patch, path, handler, DefaultBodyLimit);

    public void Patch(string path, Action<Call> handler) => Patch(path, WithoutAnswer(handler));

    static Func<Call, object?> WithoutAnswer(Action<Call> handler) =>
        call =>
        {
            handler(call);
            return null;
        };

    void Map(string method, string path, Func<Call, object?> handler, int bodyLimit)
    {
        routes.MapMethods(path, [method], Respond);

        async Task Respond(HttpContext context)
        {
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bodyLimit;
            Answer answer;
            try
            {
                answer = Answer.From(await Handle(context.Request, handler));
            }
            catch (Refusal refusal)
            {
                answer = Answer.Text(refusal.Message, refusal.Status);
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

    async Task<object?> Handle(HttpRequest request, Func<Call, object?> handler)
    {
        // The token is spent first and for good, so a stranger's body is never read and a refused request cannot be replayed.
        var bearer = needsToken ? Bearer.Redeem(request.Headers.Authorization.ToString(), secrets, database) : null;

        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync();
        if (bearer is not null && bearer.Checksum != OneTimeToken.CreateMD5(body))
            throw Refusal.Unauthorized();

        return database.Run(work =>
        {
            if (bearer is null)
                return handler(new Call(work, request, body, caller: null));
            return handler(new Call(work, request, body, Account.Find(work, bearer.UserId)));
        });
    }
}
