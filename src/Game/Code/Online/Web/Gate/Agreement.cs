namespace BrambleGlade.Online;

/// <summary>One thing that the player must have agreed to. Checks that overlap share one status fetch and one window.</summary>
sealed class Agreement(
    Action<Profile, bool, Action<bool, bool>> fetchStatus,
    Action<Profile, bool, Action<bool>> updateStatus,
    Action<Action<bool>> showWindow,
    string notAgreedLog,
    string notRecordedLog
)
{
    readonly List<(bool IsSilent, Action<bool> Report)> waiting = [];
    bool isChecking;

    public bool IsGiven { get; private set; }

    public void Verify(Profile profile, bool failSilently, Action<bool> onComplete)
    {
        if (IsGiven)
        {
            onComplete(true);
            return;
        }
        waiting.Add((failSilently, onComplete));
        if (!isChecking)
            Fetch(profile, failSilently);
    }

    void Fetch(Profile profile, bool isSilent)
    {
        isChecking = true;
        fetchStatus(
            profile,
            isSilent,
            (success, agreed) =>
            {
                if (agreed || waiting.TrueForAll(check => check.IsSilent) || !(success || isSilent))
                {
                    if (success && !agreed)
                        Log.Warning(notAgreedLog);
                    Conclude(agreed);
                }
                else if (success)
                    Ask(profile);
                else
                    // A check that is not silent has joined, and its player must be told what is wrong.
                    Fetch(profile, isSilent: false);
            }
        );
    }

    void Ask(Profile profile) =>
        showWindow(accepted =>
        {
            if (accepted)
                updateStatus(profile, true, Recorded);
            else
                Abandon("User did not accept");
        });

    void Recorded(bool success)
    {
        if (success)
            Conclude(true);
        else
            Abandon(notRecordedLog);
    }

    /// <summary>The calls that wanted the window end here without a result.</summary>
    void Abandon(string error)
    {
        Log.Error(error);
        Overlays.Release();
        waiting.RemoveAll(check => !check.IsSilent);
        Conclude(false);
    }

    void Conclude(bool agreed)
    {
        var checks = waiting.ToArray();
        waiting.Clear();
        (IsGiven, isChecking) = (agreed, false);
        foreach (var (_, report) in checks)
            Log.Guard(() => report(agreed));
    }
}
