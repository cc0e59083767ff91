/*
 * Reads profiles, the coin balance and the player's agreement to the terms and the privacy policy,
 * and changes agreements, nickname and color. Several public methods only name a path and a body
 * and leave the rest to the private helpers FetchProfileAt, FetchStatus, UpdateStatus and Change.
 * The agreement calls act for a profile that the caller passes in, through As, while Change sets
 * none. Change only builds the call; it is run by the Fetch that its callers chain to it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Online;

/// <summary>Profiles, agreements and what players set for themselves.</summary>
public static partial class UserAPI
{
    public static void FetchProfile(
        string? userId,
        Action<bool, ProfileResponse?>? onComplete,
        bool failSilently = false
    ) => FetchProfileAt(ServerPath.Format("user/{0}/profile", userId), onComplete, failSilently);

    /// <summary>
    /// Finds a player by nickname and identifier together instead of by user id; the answer is
    /// handled in the same way.
    /// </summary>
    public static void FetchProfile(
        string nickname,
        string identifier,
        Action<bool, ProfileResponse?>? onComplete,
        bool failSilently = false
    ) => FetchProfileAt(ServerPath.Format("user/{0}/{1}/profile", nickname, identifier), onComplete, failSilently);

    /// <summary>The player's own balance as the server keeps it: their own profile carries it.</summary>
    /// <param name="onComplete">Gets null for a failure.</param>
    public static void FetchBalance(Profile profile, bool failSilently, Action<int?> onComplete) =>
        new ServerCall(ServerPath.Format("user/{0}/profile", profile.userId))
        {
            Silent = failSilently,
        }.Fetch<ProfileResponse>(
            (_, answer) => onComplete(answer?.Coins),
            OnInvalid.NoticeFailureOnOk,
            answer => answer.UserId == profile.userId
        );

    /// <param name="onComplete">Gets whether the server answered, and whether the player has agreed.</param>
    public static void FetchTermsOfServiceStatus(Profile profile, bool failSilently, Action<bool, bool> onComplete) =>
        FetchStatus("user/get-terms-of-service-agreement-status", profile, failSilently, onComplete);

    /// <inheritdoc cref="FetchTermsOfServiceStatus"/>
    public static void FetchPrivacyPolicyStatus(Profile profile, bool failSilently, Action<bool, bool> onComplete) =>
        FetchStatus("user/get-privacy-policy-agreement-status", profile, failSilently, onComplete);

    public static void UpdateTermsOfServiceStatus(Profile profile, bool accept, Action<bool>? onComplete) =>
        UpdateStatus("user/update-terms-of-service-agreement", profile, accept, onComplete);

    public static void UpdatePrivacyPolicyStatus(Profile profile, bool accept, Action<bool>? onComplete) =>
        UpdateStatus("user/update-privacy-policy-agreement", profile, accept, onComplete);

    /// <summary>Everything that the server holds about the player, as indented JSON.</summary>
    public static void RequestAllUserData(Action<bool, string?>? onComplete) =>
        new ServerCall("user/rightToAccessRequest") { Gate = Gate.Profile, Loading = Loading.DuringRequest }.Read(
            text => Wire.Read<JObject>(text)?.ToString(Formatting.Indented),
            data => onComplete?.Invoke(data is not null, data),
            OnInvalid.NoticeThenFailure
        );

    /// <summary>
    /// An answer with an empty nickname is unusable, so it does not count as a change; UpdateColor
    /// tests its color likewise.
    /// </summary>
    public static void UpdateNickname(string newNickname, Action<bool, ChangeNicknameResponse?>? onComplete) =>
        Change("user/update-nickname", new() { ["Nickname"] = newNickname })
            .Fetch(onComplete, OnInvalid.NoticeFailureOnOk, answer => answer.Nickname != "");

    public static void UpdateColor(string hexColor, Action<bool, ChangeColorResponse?>? onComplete) =>
        Change("user/update-color", new() { ["Color"] = hexColor })
            .Fetch(onComplete, OnInvalid.NoticeFailureOnOk, answer => answer.Color != "");

    /// <summary>
    /// Here failSilently sets SilentGate, where FetchBalance and FetchStatus set Silent.
    /// </summary>
    static void FetchProfileAt(string? path, Action<bool, ProfileResponse?>? onComplete, bool failSilently) =>
        new ServerCall(path) { SilentGate = failSilently }.Fetch(onComplete, OnInvalid.NoticeFailureOnOk);

    /// <summary>
    /// The answer must be exactly the text true, in lower case and without quotes or spaces. So
    /// "true" gives (true, true), "false" or "True" gives (true, false), and a null text, which
    /// means a failure, gives (false, false). A caller must look at the first value before it takes
    /// the second for a refusal.
    /// </summary>
    static void FetchStatus(string path, Profile profile, bool failSilently, Action<bool, bool> onComplete) =>
        new ServerCall(path) { As = profile, Silent = failSilently }.Run(
            (text, _) => onComplete(text is not null, text == "true")
        );

    /// <summary>
    /// Accept is sent for both values, so false goes to the server too and is not treated as
    /// nothing to do.
    /// </summary>
    static void UpdateStatus(string path, Profile profile, bool accept, Action<bool>? onComplete) =>
        new ServerCall(path)
        {
            As = profile,
            IsPatch = true,
            Body = new() { ["Accept"] = accept },
        }.Send(onComplete);

    static ServerCall Change(string path, RequestBody body) =>
        new(path)
        {
            IsPatch = true,
            Body = body,
            Loading = Loading.DuringRequest,
        };
}
