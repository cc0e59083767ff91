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

    /// <summary>A banana and a number, for a label.</summary>
    public static string PriceTag(int price) => $"<sprite name=\"Bananas_0\" color=#434343FF>{price}";
}
