namespace BrambleGlade.Menus;

/// <summary>How bananas look wherever they are shown.</summary>
public static class Banana
{
    public const string Art = "Currency/banana";

    /// <summary>A banana and a number, for a label.</summary>
    public static string PriceTag(int price) => $"<sprite name=\"Bananas_0\" color=#434343FF>{price}";
}
