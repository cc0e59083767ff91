/*
 * Sells animals at the prices in Tariff and keeps the owned ones as bits in the account's Animals
 * column.
 */
namespace BrambleGlade.Server;

/// <summary>Sells the animals.</summary>
static class AnimalShop
{
    public static void Map(Router router)
    {
        router.Get("transaction/prices", _ => Tariff.Prices);
        router.Post<Order>("transaction/unlock-character", Unlock);
    }

    static UnlockCharacterResponse Unlock(Call call)
    {
        var error = Sell(call, call.Body<Order>().Animal);
        // The coins are read anew, because the payment changes the database row and not the
        // account held in call.Me.
        return new()
        {
            PurchaseSuccessful = error == PurchaseError.None,
            PurchaseError = error,
            RemainingCoins = Account.Find(call, call.Me.UserId).Coins,
        };
    }

    static PurchaseError Sell(Call call, Animal animal)
    {
        if (!Tariff.Prices.TryGetValue(animal, out var price))
            return PurchaseError.NotAvailable;
        if (call.Me.Owns(animal))
            return PurchaseError.AlreadyPurchased;
        // Payment is the last check, so a refused order costs nothing.
        if (!Wallet.TrySpend(call, price))
            return PurchaseError.CantAfford;
        // Animal 3 sets the bit worth 8 and leaves the others as they were.
        call.Db.Execute(
            "UPDATE Accounts SET Animals = Animals | (1 << @animal) WHERE UserId = @UserId",
            new { animal, call.Me.UserId }
        );
        return PurchaseError.None;
    }

    sealed record Order(Animal Animal) : RequestBody;
}
