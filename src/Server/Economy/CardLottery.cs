/*
 * Lets a player pay to turn cards, with the turned ones kept as bits in the account's TurnedCards.
 * No winning card is stored: Pick draws the outcome at each turn, and a win sets the bits back to
 * 0.
 */
namespace BrambleGlade.Server;

/// <summary>One of nine cards hides a hat. Turned cards stay turned until it is found; then all are dealt anew.</summary>
static class CardLottery
{
    const int Slots = 9;

    public static void Map(Router router)
    {
        router.Get("cards/selection", Selection);
        router.Post<Choice>("cards/pick", Pick);
    }

    static CardsSelectionResponse Selection(Call call) =>
        new()
        {
            Error = HatPrizes.AnyLeft(call.Me) ? CardError.None : CardError.NoMoreRewards,
            Cards = FaceDown(call.Me),
            CardPrice = Tariff.Card,
        };

    static PickCardResponse Pick(Call call)
    {
        var slot = call.Body<Choice>().CardPickedIndex;
        var cards = FaceDown(call.Me);
        // The order matters: the range is checked before the slot is used as an index, and payment
        // comes last so that no refusal costs coins.
        var error =
            !HatPrizes.AnyLeft(call.Me) ? CardError.NoMoreRewards
            : slot is < 0 or >= Slots ? CardError.CardIndexOutOfBounds
            : !cards[slot] ? CardError.CardAlreadyTurned
            : !Wallet.TrySpend(call, Tariff.Card) ? CardError.CantAfford
            : CardError.None;
        if (error != CardError.None)
            return new() { Error = error };

        // The chance is one in the cards still face down: 1 in 9 at first, and certain on the
        // last, so all nine are never left turned.
        var didWin = call.Luck.Next(cards.Count(isFaceDown => isFaceDown)) == 0;
        // With cards 0 and 2 turned the value is 5; a miss on slot 3 makes it 13.
        var turned = didWin ? 0 : call.Me.TurnedCards | 1L << slot;
        call.Db.Execute(
            "UPDATE Accounts SET TurnedCards = @turned WHERE UserId = @UserId",
            new { turned, call.Me.UserId }
        );
        return new() { DidWin = didWin, Reward = didWin ? HatPrizes.Award(call) : Hat.None };
    }

    static List<bool> FaceDown(Account player) =>
        [.. Enumerable.Range(0, Slots).Select(slot => (player.TurnedCards >> slot & 1) == 0)];

    sealed record Choice(int CardPickedIndex) : RequestBody;
}
