using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Menus;

/// <summary>What the shop says about an animal that the player does not own.</summary>
static class AdoptionDialogs
{
    /// <summary>The price of an animal that is not on offer yet. Lower ones mean that it no longer is.</summary>
    public const int NotAvailable = -1;

    public static DialogText Title(Animal animal) => DialogText.Format(Shop_Adopt_Title, new LeftToRight(animal));

    public static Dialog Offer(Animal animal, int price, Action adopt)
    {
        if (price < 0)
            return (
                price == NotAvailable
                    ? new Dialog(Shop_Adopt_NotAvailable_Title, Shop_Adopt_NotAvailable_Body)
                    : new Dialog(Shop_Adopt_NoLongerAvailable_Title, Shop_Adopt_NoLongerAvailable_Body)
            ).AddNegativeButton(Generic_Ok);

        var message = animal == Animal.Pingo ? new(Shop_Pingo_Body) : DialogText.Format(Shop_Adopt_Body, price, animal);
        var dialog = new Dialog(Title(animal), message).AddNegativeButton(Generic_Cancel);
        return price == 0
            ? dialog.AddPositiveButton(Shop_Adopt_Free, adopt)
            : dialog.AddPositiveButton(
                Banana.PriceTag(price),
                SaveManager.currentSave.language,
                adopt,
                isRightToLeftText: false
            );
    }

    /// <summary>A refusal whose reason this version does not know, or that names none.</summary>
    public static Dialog Unexplained() =>
        new Dialog(Generic_ServerError, Generic_InvalidResponse).AddNeutralButton(Generic_Ok);

    /// <summary>None for an error that this version does not know.</summary>
    public static Dialog? Refusal(PurchaseError error) =>
        (
            error switch
            {
                PurchaseError.CantAfford => new(Shop_Adopt_CantAfford_Title, Shop_Adopt_CantAfford_Body),
                PurchaseError.AlreadyPurchased => new(Generic_Error, Shop_Adopt_AlreadyPurchased_Body),
                PurchaseError.NotAvailable => new Dialog(Shop_Adopt_NotAvailable_Title, Shop_Adopt_NotAvailable_Body),
                _ => null,
            }
        )?.AddNeutralButton(Generic_Ok);
}
