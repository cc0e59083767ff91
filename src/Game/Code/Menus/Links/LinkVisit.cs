using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Fetches what a link names and shows it over the game, which is paused until the player leaves that view.</summary>
sealed class LinkVisit
{
    readonly bool wasPausedByDeepLink;
    readonly Action<bool>? onComplete;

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
                if (level is not null && PopupCanvas.instance?.inspectView is { } view)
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
                DialogCanvas.instance?.HideLoading();
                if (profile is not null && PopupCanvas.instance?.profileView is { } view)
                    visit.Show(view, () => view.Initalize(profile));
                else
                    visit.Fail();
            }
        );
    }

    void Show(PopupView view, Action fill)
    {
        var canvas = PopupCanvas.instance;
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

    void SetPause(bool on)
    {
        if (wasPausedByDeepLink)
            SuspensionManager.Suspend(on);
    }
}
