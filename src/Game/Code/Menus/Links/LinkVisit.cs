using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>
/// Fetches what a link names and shows it over the game, which is paused until the player leaves that view. When the
/// scene is left before the answer comes, the link is held for the next one, and the change of scene ends the pause.
/// </summary>
sealed class LinkVisit
{
    readonly bool wasPausedByDeepLink;
    readonly Action<bool>? onComplete;

    /// <summary>Of the scene that the link was opened in.</summary>
    readonly PopupCanvas canvas = PopupCanvas.instance;

    LinkVisit(Action<bool>? onComplete)
    {
        this.onComplete = onComplete;
        DialogCanvas.instance?.CloseAllWindows();
        wasPausedByDeepLink = !SuspensionManager.IsSuspended();
        SetPause(true);
    }

    public static void OpenLevel(string shareCode, Action<bool>? onComplete = null)
    {
        var visit = new LinkVisit(onComplete);
        LevelAPI.Download(
            shareCode,
            level =>
            {
                if (visit.IsLeft)
                    visit.Hold(() => DeepLinkSingleton.instance.HoldLevel(shareCode));
                else if (level is not null && PopupCanvas.instance?.inspectView is { } view)
                    visit.Show(view, () => view.Initalize(level, MenuLocation.MainMenu));
                else
                    visit.Fail();
            }
        );
    }

    public static void OpenProfile(string nickname, string identifier, Action<bool>? onComplete = null)
    {
        var visit = new LinkVisit(onComplete);
        DialogCanvas.instance?.ShowLoading();
        UserAPI.FetchProfile(
            // The request escapes it again.
            Uri.UnescapeDataString(nickname),
            identifier,
            (_, profile) =>
            {
                // The overlay of a scene that is left goes with it; another scene's may be somebody else's.
                if (visit.IsLeft)
                {
                    visit.Hold(() => DeepLinkSingleton.instance.HoldProfile(nickname, identifier));
                    return;
                }
                DialogCanvas.instance?.HideLoading();
                if (profile is not null && PopupCanvas.instance?.profileView is { } view)
                    visit.Show(view, () => view.Initalize(profile));
                else
                    visit.Fail();
            }
        );
    }

    /// <summary>Its scene is going or gone, and with it the pause that it set.</summary>
    bool IsLeft => SceneLoader.isLoadingScene || canvas.IsDestroyed || PopupCanvas.instance != canvas;

    void Show(PopupView view, Action fill)
    {
        if (canvas.GetActivePopup() == view)
            Present();
        else
            canvas.CloseCurrentView(instant: false, Present);

        void Present()
        {
            // A way back that the view still holds would be taken in place of the one that lifts the pause.
            view.Reset();
            fill();
            // The questions that a new player is asked on the way end the pause when they close.
            view.Show(Leave, instant: false, () => SetPause(true));
            onComplete?.Invoke(true);
        }

        void Leave()
        {
            canvas.CloseCanvas();
            SetPause(false);
        }
    }

    void Fail()
    {
        SetPause(false);
        onComplete?.Invoke(false);
    }

    void Hold(Action hold)
    {
        hold();
        onComplete?.Invoke(false);
    }

    void SetPause(bool on)
    {
        if (wasPausedByDeepLink && !IsLeft)
            SuspensionManager.Suspend(on);
    }
}
