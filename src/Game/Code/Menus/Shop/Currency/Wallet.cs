using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The stored copy of the player's bananas. The server keeps the true balance; this follows its answers.</summary>
public static class Wallet
{
    public const string BananaArt = "Currency/banana";

    public static int Bananas
    {
        get => SaveManager.currentSave.onlineProfile?.coins ?? 0;
        set
        {
            SaveManager.currentSave.onlineProfile?.coins = value;
            SaveManager.Save();
            CurrencyButton.instance?.UpdateCoins(value);
        }
    }

    /// <summary>
    /// Asks the server for the balance, which may have changed since the stored copy was made: on another machine, or
    /// while this one had no connection. What shows a balance shows it only after this, or after another answer of the
    /// server that carried it.
    /// </summary>
    /// <param name="onComplete">Gets whether the stored copy is the server's balance now.</param>
    public static void RefreshBalance(bool failSilently, Action<bool> onComplete)
    {
        if (SaveManager.currentSave.onlineProfile is not { } profile)
        {
            onComplete(false);
            return;
        }
        UserAPI.FetchBalance(
            profile,
            failSilently,
            coins =>
            {
                if (coins is { } balance && SaveManager.currentSave.onlineProfile == profile)
                {
                    if (balance != Bananas)
                        Bananas = balance;
                    onComplete(true);
                }
                else
                    onComplete(false);
            }
        );
    }

    /// <summary>
    /// An answer to a call that spends or earns bananas was lost or garbled: the server may have done what was asked,
    /// and the stored copy cannot be trusted until <see cref="Refresh"/> has come back.
    /// </summary>
    public static bool IsInDoubt { get; private set; }

    /// <summary>
    /// Asks the server again for the balance and what it bought: the animals and the hats. Quietly: whatever failed
    /// before has been told already.
    /// </summary>
    /// <param name="onComplete">Hears whether the server's figures came; the stored copy is theirs then.</param>
    public static void Refresh(Action<bool>? onComplete = null)
    {
        IsInDoubt = true;
        UserAPI.DownloadBackup(
            success =>
            {
                IsInDoubt &= !success;
                onComplete?.Invoke(success);
            },
            failSilently: true
        );
    }

    /// <summary>Notes that an answer about money was lost, for the next <see cref="Refresh"/> to settle.</summary>
    public static void Doubt() => IsInDoubt = true;

    /// <summary>A banana and a number, for a label.</summary>
    public static string PriceTag(int price) => $"<sprite name=\"Bananas_0\" color=#434343FF>{price}";
}
