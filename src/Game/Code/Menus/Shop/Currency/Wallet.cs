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
    public static void Refresh(bool failSilently, Action<bool> onComplete)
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

    /// <summary>A banana and a number, for a label.</summary>
    public static string PriceTag(int price) => $"<sprite name=\"Bananas_0\" color=#434343FF>{price}";
}
