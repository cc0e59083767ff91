namespace BrambleGlade.Online;

/// <summary>
/// The player's bananas. The server keeps the true balance; the profile keeps a copy, and this is the one place that
/// writes it, from the server's answers. What shows a balance follows <see cref="On_Changed"/> and shows it only while
/// <see cref="IsKnown"/>.
/// </summary>
public static class Wallet
{
    /// <summary>The balance, or whether it is known, has changed.</summary>
    public static readonly Signal On_Changed = new();

    static bool hasWord;
    static bool isAsking;
    static bool isResyncing;
    static bool hasLostServer;
    static int doubtsSettled;
    static int doubtsHeard;
    static bool isDoubtRead;
    static readonly List<Action<bool>> waiting = [];

    /// <summary>The stored copy. Check <see cref="IsKnown"/> before showing it.</summary>
    public static int Bananas => SaveManager.currentSave.onlineProfile?.coins ?? 0;

    /// <summary>
    /// The stored copy is the server's balance: the server has told it in this run, no request has found the server gone
    /// since, and no answer about money has been lost.
    /// </summary>
    public static bool IsKnown => hasWord && !IsInDoubt && SaveManager.currentSave.onlineProfile is not null;

    /// <summary>
    /// An answer to a call that spends or earns bananas was lost or garbled: the server may have done what was asked,
    /// and neither the balance nor what it bought can be trusted until a <see cref="Refresh"/> has come back.
    /// </summary>
    public static bool IsInDoubt => Doubts != doubtsSettled;

    /// <summary>A doubt left by an earlier run counts as the first, until the server has settled it.</summary>
    static int Doubts
    {
        get
        {
            if (!isDoubtRead)
                (isDoubtRead, doubtsHeard) = (true, doubtsHeard + (SaveManager.walletInDoubt ? 1 : 0));
            return doubtsHeard;
        }
    }

    /// <summary>
    /// Asks the server what the player holds: the balance alone, or, while in doubt, the backup with the animals and
    /// hats too. Quietly, for whatever failed before has been told already. Calls that overlap share one exchange.
    /// </summary>
    /// <param name="onComplete">Hears whether the balance is known now.</param>
    public static void Refresh(Action<bool>? onComplete = null)
    {
        if (SaveManager.currentSave.onlineProfile is not { } profile)
        {
            onComplete?.Invoke(false);
            return;
        }
        if (onComplete is not null)
            waiting.Add(onComplete);
        if (!isAsking)
            Ask(profile);
    }

    static void Ask(Profile profile)
    {
        isAsking = true;
        isResyncing = IsInDoubt;
        if (isResyncing)
            UserAPI.DownloadBackup(_ => Answered(), failSilently: true);
        else
            UserAPI.FetchBalance(
                profile,
                failSilently: true,
                coins =>
                {
                    if (coins is { } balance && SaveManager.currentSave.onlineProfile == profile)
                        Settle(balance);
                    Answered();
                }
            );
    }

    /// <summary>The server has confirmed a payment of this many bananas.</summary>
    public static void Spend(int bananas) => Write(Bananas - bananas, hasWord);

    /// <summary>The server has said what the player holds.</summary>
    public static void Settle(int balance) => Write(balance, true);

    /// <summary>Notes that an answer about money was lost, for the next <see cref="Refresh"/> to settle.</summary>
    internal static void Doubt()
    {
        bool wasKnown = IsKnown;
        doubtsHeard = Doubts + 1;
        if (!SaveManager.walletInDoubt)
            SaveManager.walletInDoubt = true;
        if (wasKnown)
            On_Changed.Raise();
    }

    /// <summary>Where a resync begins: a doubt that arises while it is under way is not settled by it.</summary>
    internal static int DoubtsSoFar => Doubts;

    /// <summary>The backup came, with everything bought up to <paramref name="doubtsBefore"/>.</summary>
    internal static void Resynced(int balance, int doubtsBefore)
    {
        doubtsSettled = Math.Max(doubtsSettled, doubtsBefore);
        if (!IsInDoubt && SaveManager.walletInDoubt)
            SaveManager.walletInDoubt = false;
        Write(balance, true, raise: true);
    }

    /// <summary>Hears from every exchange whether it found the server.</summary>
    internal static void Reached(bool isThere)
    {
        if (!isThere)
        {
            bool wasKnown = IsKnown;
            (hasWord, hasLostServer) = (false, true);
            if (wasKnown)
                On_Changed.Raise();
        }
        else if (hasLostServer)
        {
            // The server is back, and so is its word on the balance.
            hasLostServer = false;
            Refresh();
        }
    }

    static void Answered()
    {
        isAsking = false;
        // A doubt that came while only the balance was being asked for needs the backup.
        if (IsInDoubt && !isResyncing && waiting.Count > 0 && SaveManager.currentSave.onlineProfile is { } profile)
        {
            Ask(profile);
            return;
        }
        var callbacks = waiting.ToArray();
        waiting.Clear();
        foreach (var callback in callbacks)
            Log.Guard(() => callback(IsKnown));
    }

    static void Write(int balance, bool isWord, bool raise = false)
    {
        if (SaveManager.currentSave.onlineProfile is not { } profile)
            return;
        bool changed = raise || profile.coins != balance || hasWord != isWord;
        (profile.coins, hasWord) = (balance, isWord);
        SaveManager.Save();
        if (changed)
            On_Changed.Raise();
    }
}
