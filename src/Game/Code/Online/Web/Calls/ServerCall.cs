namespace BrambleGlade.Online;

/// <summary>
/// The shape of every call to the server: pass the gate, send the request, read the answer, call back once.
/// An API class only describes its call. It is a GET unless it has a body.
/// </summary>
/// <param name="Path">Null when <see cref="ServerPath"/> has refused a value; the call then fails.</param>
sealed record ServerCall(string? Path)
{
    public const int UploadTimeout = 60;

    const int BadRequest = 400;

    public RequestBody? Body { get; init; }
    public bool IsPatch { get; init; }
    public Dictionary<string, string> Headers { get; init; } = [];
    public int Timeout { get; init; } = WebWorker.timeoutLimit;

    public Gate Gate { get; init; }

    /// <summary>A failed exchange shows no dialog.</summary>
    public bool Silent { get; init; }

    /// <summary>The gate shows nothing and asks nothing. It follows <see cref="Silent"/> unless set.</summary>
    public bool? SilentGate { get; init; }

    public Loading Loading { get; init; }

    /// <summary>The profile of a call that the gate itself makes, and that so needs none.</summary>
    public Profile? As { get; init; }

    /// <summary>Whether the gate's profile sends its token.</summary>
    public bool SendsToken { get; init; } = true;

    /// <summary>Adds the device's id and the client secret.</summary>
    public bool IdentifiesClient { get; init; }

    /// <summary>Runs once the gate is passed.</summary>
    public Action? OnReady { get; init; }

    /// <summary>Fails the call without a request when it holds for the gate's profile.</summary>
    public Func<Profile, bool>? Unless { get; init; }

    /// <summary>Runs in place of the callback when the gate refuses.</summary>
    public Action? OnRefused { get; init; }

    /// <summary>
    /// The call spends or earns bananas, so an answer that is lost or garbled once the gate is passed leaves the wallet
    /// in doubt.
    /// </summary>
    public bool MovesBananas { get; init; }

    /// <summary>Refusals that the caller deals with itself, in place of the callback and of any message.</summary>
    public (RefusalReason[] Reasons, Action Then)? OnRefusal { get; init; }

    /// <summary>A report that nobody waits for: when no server answers it, it is kept and sent once one answers.</summary>
    public bool IsKeptUntilSent { get; init; }

    /// <summary>Logged as an error when the exchange fails.</summary>
    public string? FailureLog { get; init; }

    /// <summary>For a call whose answer is not read.</summary>
    public void Send(Action<bool>? onComplete) => Run((text, _) => onComplete?.Invoke(text is not null));

    /// <summary>For a call that is answered with a record.</summary>
    /// <param name="isUsable">Says whether the record has what the caller cannot do without.</param>
    public void Fetch<T>(Action<bool, T?>? onComplete, InvalidAnswer onInvalid, Func<T, bool>? isUsable = null)
        where T : class =>
        Read(
            text => Answers.Record<T>(text) is { } record && isUsable?.Invoke(record) != false ? record : null,
            record => onComplete?.Invoke(record is not null, record),
            onInvalid
        );

    /// <summary>For any other answer. Null from <paramref name="parse"/> means an invalid one, and null to the callback a failure.</summary>
    public void Read<T>(Func<string, T?> parse, Action<T?> onComplete, InvalidAnswer onInvalid) =>
        Run(
            (text, _) =>
            {
                if (text is null)
                    onComplete(default);
                else if (parse(text) is { } value)
                    onComplete(value);
                else
                {
                    if (MovesBananas)
                        Wallet.Doubt();
                    onInvalid(text, Silent, () => onComplete(default));
                }
            }
        );

    /// <param name="onComplete">Gets the answer's text, null for a failure, and the bytes of a GET's.</param>
    public void Run(Action<string?, byte[]?> onComplete)
    {
        if (Loading == Loading.Throughout)
            Overlays.ShowLoading();
        PassGate(
            (hasPassed, profile) =>
            {
                if (hasPassed && (profile is null || Unless?.Invoke(profile) != true))
                {
                    OnReady?.Invoke();
                    ServerLink.WhenSettled(() => Request(SendsToken ? profile?.token : null, Finish));
                    return;
                }
                if (Loading == Loading.Throughout)
                    Overlays.HideLoading();
                // The gate's own request may have found no server.
                if (
                    IsKeptUntilSent
                    && profile is not null
                    && Unless?.Invoke(profile) != true
                    && Reports.WasLastUnanswered
                )
                    Reports.Keep(this);
                if (OnRefused is null)
                    onComplete(null, null);
                else
                    OnRefused();
            }
        );

        void Finish(string? text, byte[]? data)
        {
            if (
                Loading is Loading.DuringRequest or Loading.Throughout
                || (text is null && Loading == Loading.HiddenOnFailure)
            )
                Overlays.HideLoading();
            if (text is null && FailureLog is not null)
                Log.Error(FailureLog);
            if (text is null && MovesBananas)
                Wallet.Doubt();
            onComplete(text, data);
        }
    }

    void PassGate(Action<bool, Profile?> onComplete)
    {
        if (As is not null || Gate == Gate.None)
            onComplete(true, As);
        else if (Gate == Gate.Profile)
            SaveManager.currentSave.FetchOnlineProfile(
                profile => onComplete(profile is not null, profile),
                SilentGate ?? Silent
            );
        else
            WebRequestMiddleware.FetchAndVerifyProfile(SilentGate ?? Silent, onComplete);
    }

    void Request(string? token, Action<string?, byte[]?> onComplete)
    {
        string url = Globals.webConstants.GetHost() + Path;
        if (Path is null)
        {
            WebErrorHandler.Handle(BadRequest, "The path is refused.", url, "", Silent, () => onComplete(null, null));
            return;
        }
        // Where there is an obstacle there may be no key either; the worker names the real reason.
        if (IdentifiesClient && ServerLink.Obstacle is null && !TryIdentify())
        {
            WebErrorHandler.PresentToPlayer(TranslationKey.Error_NoSecret, () => onComplete(null, null), Silent);
            return;
        }

        if (Loading == Loading.DuringRequest)
            Overlays.ShowLoading();
        var worker = WebWorkerFactory.HireWorker();
        worker.takenRefusals = OnRefusal?.Reasons ?? [];
        if (Body is null)
            worker.Get(url, Headers, (_, text, data) => Answered(text, data), token, Silent, Timeout);
        else if (IsPatch)
            worker.Patch(url, Headers, Body, (_, text) => Answered(text, null), token, Silent, Timeout);
        else
            worker.Post(url, Headers, Body, (_, text) => Answered(text, null), token, Silent, Timeout);

        void Answered(string? text, byte[]? data)
        {
            if (worker.wasRefused && OnRefusal is { Then: var then })
            {
                then();
                return;
            }
            // A failed version check is reported by a worker of its own.
            Reports.Note(this, text is not null, worker.failure ?? WebErrorHandler.lastFailure);
            onComplete(text, data);
        }
    }

    bool TryIdentify()
    {
        if (Client.GetClientVerificationSecret() is not { } secret)
            return false;
        Headers["ClientId"] = Client.clientId;
        Headers["ClientSecret"] = secret;
        return true;
    }
}
