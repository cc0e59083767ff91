/*
 * Drives one HTTP exchange as a chain of callbacks. Get, Post and Patch describe the call and hand
 * it to Exchange, which asks the heartbeat for the server's time, checks the client's version,
 * then signs and sends the request. Heartbeat and request both go through Send, whose Receive
 * sorts answers into results, refusals that the caller takes, and reported failures. The public
 * flags and takenRefusals must be set before the exchange starts; wasRefused and failure can be
 * read in the callback. A worker that finds its supervisor destroyed ends without calling back.
 */
using System.Globalization;
using System.Text;
using BrambleGlade.Levels;

namespace BrambleGlade.Online;

/// <summary>Carries one exchange with the server: heartbeat, version check, request. Then it destroys itself.</summary>
public sealed class WebWorker : Component
{
    /// <summary>In seconds.</summary>
    public const int timeoutLimit = 20;

    const float LogColorBrightness = 0.9f;

    /// <summary>
    /// Skips the heartbeat, and with it the wait for ServerLink to settle. The time used for
    /// signing is then the default DateTimeOffset, in year 1.
    /// </summary>
    public bool assumeConnectedToInternet;
    public bool skipVersionVerification;

    /// <summary>Refusals that the caller deals with itself: they are told of nobody, and set <see cref="wasRefused"/>.</summary>
    public RefusalReason[] takenRefusals = [];

    /// <summary>
    /// Set before onComplete runs, so the callback can tell a refusal it takes itself from other
    /// failures; failure stays null in that case.
    /// </summary>
    public bool wasRefused { get; private set; }

    /// <summary>Why the exchange failed, once it has.</summary>
    public WebError? failure { get; private set; }

    /// <summary>
    /// Cut to seven characters, room for # and six hex digits, for the color tag around this
    /// worker's lines in LogVerbose.
    /// </summary>
    readonly string color = ColorGenerator.GetRandomColor(LogColorBrightness).ToHex()[..7];
    Component? employeer;

    public bool isFreelanceWorker => employeer is null;

    public string? targetUrl { get; private set; }

    public void SetSupervisor(Component? employeer) => this.employeer = employeer;

    public void Get(
        string url,
        Dictionary<string, string> headers,
        Action<bool, string?, byte[]?> onComplete,
        string? authToken = null,
        bool failSilently = false,
        int timeout = timeoutLimit
    ) =>
        Exchange(
            Describe("GET", url, headers, timeout),
            null,
            authToken,
            failSilently,
            answer => onComplete(answer is not null, answer?.Text, answer?.Bytes)
        );

    public void Post(
        string url,
        Dictionary<string, string> headers,
        RequestBody body,
        Action<bool, string?> onComplete,
        string? authToken = null,
        bool failSilently = false,
        int timeout = timeoutLimit
    ) =>
        Exchange(
            Describe("POST", url, headers, timeout),
            body,
            authToken,
            failSilently,
            answer => onComplete(answer is not null, answer?.Text)
        );

    public void Patch(
        string url,
        Dictionary<string, string> headers,
        RequestBody body,
        Action<bool, string?> onComplete,
        string? authToken = null,
        bool failSilently = false,
        int timeout = timeoutLimit
    ) =>
        Exchange(
            Describe("PATCH", url, headers, timeout),
            body,
            authToken,
            failSilently,
            answer => onComplete(answer is not null, answer?.Text)
        );

    /// <param name="onComplete">Gets whether the server answered, and its time.</param>
    public void CheckInternetConnection(bool failSilently, Action<bool, DateTimeOffset> onComplete) =>
        TryConnect(
            failSilently,
            serverTime =>
            {
                Seppuku();
                onComplete(serverTime is not null, serverTime ?? default);
            }
        );

    protected override void Awake() => LogVerbose($"New WebWorker {Object.Name} Hired!");

    static HttpCall Describe(string method, string url, Dictionary<string, string> headers, int timeout) =>
        new(method, url) { Headers = headers, Timeout = TimeSpan.FromSeconds(timeout) };

    /// <summary>The one-time token, or null when it cannot be made; the request then fails like any other.</summary>
    static string? TrySign(string token, DateTimeOffset serverTime, string body)
    {
        // Any exception but OutOfMemoryException becomes null, so that Request can report it and
        // finish. Only the exception's type name is logged.
        try
        {
            return GetOneTimeToken(token, serverTime, body);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"The request could not be signed: {failure.GetType().Name}");
            return null;
        }
    }

    /// <summary>
    /// Binds the token to a time and a body: the time is handed in, not read from the device's
    /// clock, and the checksum covers the text to be sent.
    /// </summary>
    static string GetOneTimeToken(string token, DateTimeOffset serverTime, string body) =>
        new OneTimeToken
        {
            tokenTime = serverTime,
            token = token,
            checksum = OneTimeToken.CreateMD5(body),
        }.Encipher(Globals.clientSecret.tokenPassPhrase);

    /// <param name="onComplete">Gets the successful answer, or null.</param>
    void Exchange(
        HttpCall call,
        RequestBody? body,
        string? authToken,
        bool failSilently,
        Action<HttpAnswer?> onComplete
    )
    {
        targetUrl = call.Url;
        // The type is spelled out because Connected takes a nullable: a bare default would be null
        // there, which means that no server was found.
        if (assumeConnectedToInternet)
            Connected(default(DateTimeOffset));
        else
            TryConnect(failSilently, Connected);

        void Connected(DateTimeOffset? serverTime)
        {
            if (serverTime is not { } time)
                Finish(null);
            else
                VerifyClientVersion(failSilently, isUpToDate => Verified(isUpToDate, time));
        }

        void Verified(bool isUpToDate, DateTimeOffset serverTime)
        {
            // An outdated client ends without a request. The supervisor is checked here because
            // this way does not pass through Receive, which makes the same check once a request is
            // answered.
            if (isUpToDate)
                Request(serverTime);
            else if (!QuitIfUnemployed())
                Finish(null);
        }

        void Request(DateTimeOffset serverTime)
        {
            string frame = call.Method == "PATCH" ? "" : $"{Time.Frame}: ";
            LogVerbose($"{frame}{Object.Name}: {Time.Now:t} {call.Method}: {call.Url}");

            // Written once and used twice: the token's checksum and the body's bytes both come
            // from this text, so they cannot differ.
            string text = body is null ? "" : Wire.Write(body);
            call.Headers["ClientVersion"] = Application.Version;
            if (body is not null)
                call.Headers["Content-Type"] = "application/json";
            if (authToken is not null)
            {
                // An unsigned request is not sent. The error handler gets Finish as its callback,
                // hence the return without calling it here.
                if (TrySign(authToken, serverTime, text) is not { } token)
                {
                    WebErrorHandler.PresentToPlayer(
                        TranslationKey.Error_UnsignedRequest,
                        () => Finish(null),
                        failSilently
                    );
                    return;
                }
                call.Headers["Authorization"] = "Bearer " + token;
            }
            var request = call with { Body = body is null ? null : Encoding.UTF8.GetBytes(text) };
            // A status from 200 to 299 is a success; a 304 or a 404 reads as null and goes down
            // Receive's failure path.
            Send(request, answer => answer.Status is >= 200 and < 300 ? answer : null, failSilently, Finish);
        }

        void Finish(HttpAnswer? answer)
        {
            Seppuku();
            onComplete(answer);
        }
    }

    /// <param name="onComplete">Gets the server's time, or null.</param>
    void TryConnect(bool failSilently, Action<DateTimeOffset?> onComplete) =>
        ServerLink.WhenSettled(() =>
            Send<DateTimeOffset?>(
                Describe(
                    "GET",
                    Globals.webConstants.GetHost() + "heartbeat",
                    new() { ["ClientVersion"] = Application.Version },
                    timeoutLimit
                ),
                // An answer that is no time is as good as none: it is reported like a failed status.
                answer =>
                    !answer.IsNetworkError
                    && !answer.IsHttpError
                    && DateTimeOffset.TryParse(answer.Text, CultureInfo.InvariantCulture, out var time)
                        ? time
                        : null,
                failSilently,
                time =>
                {
                    // After a failure this runs once it has been handled, and before the caller
                    // goes on. A heartbeat without a time counts as a lost server here, even a
                    // 404, though IsFirstLoss tells only of codes 0 and 502 to 504.
                    ServerReach.Reached(time is not null);
                    onComplete(time);
                },
                isProbe: true
            )
        );

    void VerifyClientVersion(bool failSilently, Action<bool> onComplete)
    {
        if (skipVersionVerification)
            onComplete(true);
        else
            Client.VerifyVersion(failSilently, (_, isUpToDate) => onComplete(isUpToDate));
    }

    /// <param name="read">Gives what the caller needs from a good answer, or null for one that failed.</param>
    /// <param name="onComplete">Gets the result of <paramref name="read"/>; after a failure, once it has been reported.</param>
    /// <param name="isProbe">The call is the heartbeat, which finds out whether the server is there.</param>
    void Send<T>(
        HttpCall call,
        Func<HttpAnswer, T?> read,
        bool failSilently,
        Action<T?> onComplete,
        bool isProbe = false
    )
    {
        // An obstacle is an answer ready made, so this call sends nothing; it passes through
        // Receive like a real one.
        if (ServerLink.Obstacle is { } obstacle)
            Background.Await(Task.FromResult(obstacle), Receive);
        else
            Http.Send(call, Receive);

        void Receive(HttpAnswer answer)
        {
            // Leaves without onComplete, so code that waits for the callback must allow for its
            // not coming once the supervisor is destroyed.
            if (QuitIfUnemployed())
                return;
            // A request that gets no answer has lost the server, whatever the heartbeat found before it.
            if (answer.IsNetworkError)
                ServerReach.Reached(false);
            // T must have a null to stand for failure. With a plain DateTimeOffset the default
            // value would pass as a result, which is why TryConnect asks for DateTimeOffset?.
            if (read(answer) is { } result)
            {
                onComplete(result);
                return;
            }
            // The order matters: a refusal listed in takenRefusals is settled first and never
            // reported, then LostAccount may claim the error, and only the rest reaches
            // WebErrorHandler.
            var error = new WebError(call, answer);
            if (Refusals.Parse(error.refusal) is { } reason && takenRefusals.Contains(reason))
            {
                wasRefused = true;
                onComplete(default);
            }
            else
            {
                failure = error;
                // When Heard returns true it has taken over the callback it was given, so calling
                // onComplete here as well would run it twice.
                if (LostAccount.Heard(error, failSilently, () => onComplete(default)))
                    return;
                // A failure that is told anyway is noted, so the next silent heartbeat does not
                // tell the same loss again: after a reported 503, IsFirstLoss gives false until
                // the server is reached.
                if (!failSilently)
                    ServerReach.Told(error);
                else if (isProbe && ServerReach.IsFirstLoss(error))
                {
                    // The first heartbeat that finds the server gone says so, though its call is silent: its caller
                    // goes on at once.
                    WebErrorHandler.Handle(error, failSilently: false, onComplete: null);
                    onComplete(default);
                    return;
                }
                WebErrorHandler.Handle(error, failSilently, () => onComplete(default));
            }
        }
    }

    bool QuitIfUnemployed()
    {
        // A null employeer does not match the pattern either, so a freelance worker gets false and
        // goes on.
        if (employeer is not { IsDestroyed: true })
            return false;
        Log.Info("Employeer no longer exsists, worker silently commited seppuku");
        Seppuku();
        return true;
    }

    void Seppuku() => Object.Destroy();

    void LogVerbose(string line)
    {
        if (Application.IsDevelopment && SafeLog.IsVerbose)
            Log.Info($"<color={color}>{line}</color>");
    }
}
