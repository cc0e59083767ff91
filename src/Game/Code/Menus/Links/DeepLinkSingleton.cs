using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>
/// Opens the level or the profile that a shared link names. A link that comes before the menu, while a scene is being
/// left or before the next one is ready, waits for it.
/// </summary>
public sealed class DeepLinkSingleton : ImmortalSingleton<DeepLinkSingleton>
{
    /// <summary>How long after the game's return to the foreground a link may still arrive.</summary>
    const float ListenSeconds = 3;

    string cachedShareCode = "";

    /// <summary>The nickname, "#" and the identifier.</summary>
    string cachedUserId = "";
    IDisposable? subscription;
    Routine? unsubscribeRoutine;

    /// <summary>A link is held, and is shown as soon as a scene can.</summary>
    bool replayDue;

    public bool isSubscribed => subscription is not null;

    /// <summary>A scene with views that nobody is leaving, and that is no longer being built behind the blind.</summary>
    internal static bool CanShow =>
        PopupCanvas.instance is not null
        && !SceneLoader.isLoadingScene
        && TransitionSingleton.instance?.IsTransitioning() != true;

    /// <returns>Whether it is a link to a level or a profile, which is then being opened.</returns>
    public bool ParseDeeplink(string rawQueryString)
    {
        switch (TargetOf(rawQueryString))
        {
            case [{ Length: > 0 } shareCode]:
                if (CanShow)
                    LinkVisit.OpenLevel(shareCode);
                else
                    HoldLevel(shareCode);
                return true;
            case [{ Length: > 0 } nickname, { Length: > 0 } identifier]:
                if (CanShow)
                    LinkVisit.OpenProfile(nickname, identifier);
                else
                    HoldProfile(nickname, identifier);
                return true;
            default:
                return false;
        }
    }

    public void LoadCachedShareCode(Action<bool>? onComplete = null)
    {
        if (string.IsNullOrWhiteSpace(cachedShareCode) || !CanShow)
        {
            onComplete?.Invoke(false);
            return;
        }
        LinkVisit.OpenLevel(cachedShareCode, onComplete);
        cachedShareCode = "";
    }

    public void LoadCachedUserId(Action<bool>? onComplete = null)
    {
        if (cachedUserId.Split('#') is not [var nickname, var identifier] || !CanShow)
        {
            onComplete?.Invoke(false);
            return;
        }
        LinkVisit.OpenProfile(nickname, identifier, onComplete);
        cachedUserId = "";
    }

    /// <summary>Keeps a level's code for the next scene that can show it. A later link of the same kind replaces it.</summary>
    internal void HoldLevel(string shareCode) => (cachedShareCode, replayDue) = (shareCode, true);

    internal void HoldProfile(string nickname, string identifier) =>
        (cachedUserId, replayDue) = ($"{nickname}#{identifier}", true);

    public void Subscribe() => subscription ??= Application.LinkActivated.Add(On_LinkActivated);

    public void Unsubscribe()
    {
        unsubscribeRoutine?.Stop();
        subscription?.Dispose();
        subscription = null;
    }

    protected override void OnEnable()
    {
        Listen(Application.Paused, On_Paused);
        Subscribe();
        if (Platform.System.LaunchLink is { } link)
            On_LinkActivated(link);
    }

    protected override void OnDisable() => Unsubscribe();

    /// <summary>The menu asks for what is held when it opens; any other scene is given it once it is ready.</summary>
    protected override void Update()
    {
        if (!replayDue || !CanShow)
            return;
        replayDue = false;
        LoadCachedShareCode();
        LoadCachedUserId();
    }

    /// <summary>The end of the link's path. A short link has a segment before it, which only says what kind it is.</summary>
    static string[] TargetOf(string link)
    {
        const int SchemeAndHost = 3;
        var (parts, web) = (link.Split('/'), Globals.webConstants);
        return Names(web.shortLinkDomain) ? [.. parts.Skip(SchemeAndHost + 1)]
            : Names(web.webDomain) ? [.. parts.Skip(SchemeAndHost)]
            : [];

        bool Names(string domain) => link.Contains(domain, StringComparison.OrdinalIgnoreCase);
    }

    void On_LinkActivated(string link)
    {
        ParseDeeplink(link);
        Unsubscribe();
    }

    void On_Paused(bool isPaused)
    {
        unsubscribeRoutine?.Stop();
        if (isPaused)
            Subscribe();
        else
            unsubscribeRoutine = this.Delay(ListenSeconds, Unsubscribe);
    }
}
