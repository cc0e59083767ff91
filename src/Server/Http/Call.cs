using System.Data;
using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace BrambleGlade.Server;

/// <summary>One request, inside its transaction.</summary>
sealed class Call(
    Work work,
    HttpRequest request,
    object? body,
    Account? caller,
    ClientSecret.Proof? proof,
    List<Call.Later> later,
    List<Action<IDbConnection>> reads,
    ServerBounds bounds
) : Work(work.Db, work.Now, work.Luck, work.Readers)
{
    /// <summary>The account that the request's token proved.</summary>
    public Account Me => caller ?? throw Refusal.Unauthorized();

    /// <summary>The game's proof, checked before the turn, for a path that the router maps as needing one.</summary>
    public ClientSecret.Proof Proof =>
        proof ?? throw new InvalidOperationException($"{request.Path} is not mapped as needing a proof.");

    /// <summary>What one address and one account may take.</summary>
    public ServerBounds Bounds => bounds;

    /// <summary>The stretch of a list that the client asks for. A size of 0 leaves the choice to the server.</summary>
    public Page Page(long from, int size = 0) => Server.Page.Of(from, size, bounds.ListDepth);

    /// <summary>The base address under which the client reached the server.</summary>
    public string BaseAddress => $"{request.Scheme}://{request.Host}/";

    /// <summary>The body, as the path's mapping said that it comes, read and checked before the transaction.</summary>
    public T Body<T>()
        where T : class =>
        body as T
        ?? throw new InvalidOperationException($"{request.Path} is not mapped with a body of {typeof(T).Name}.");

    public string Header(string name) => request.Headers[name].ToString();

    /// <summary>
    /// Work too long for one turn, done after this one and before the answer: each step in a turn of its own, until a
    /// step says that nothing is left. A step must be short, for the other requests wait for it.
    /// </summary>
    /// <param name="undo">
    /// For work that the answer needs: when a step fails, it runs in a turn of its own and the request answers the
    /// failure. Without it, a failure is logged, since the request has done what it asked for.
    /// </param>
    public void InTurns(Func<Work, bool> step, Action<Work>? undo = null) => later.Add(new(step, undo));

    /// <summary>Work left for turns after the request's own.</summary>
    public sealed record Later(Func<Work, bool> Step, Action<Work>? Undo);

    public override void ReadAfterTurn(Action<IDbConnection> read) => reads.Add(read);

    public string Segment(string name) => request.RouteValues[name] as string ?? "";

    /// <summary>A text of the path or of a header that must be a whole number, zero or more.</summary>
    public static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.BadRequest("A whole number was expected.");
}
