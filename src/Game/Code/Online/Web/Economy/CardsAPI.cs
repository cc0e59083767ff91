namespace BrambleGlade.Online;

/// <summary>The card lottery. A refusal arrives as a successful call whose answer has an error.</summary>
public static class CardsAPI
{
    const string cardsSelectionEndPoint = "cards/selection";
    const string pickCardEndPoint = "cards/pick";

    public static void GetCardsSelection(Action<bool, CardsSelectionResponse?>? onComplete) =>
        new ServerCall(cardsSelectionEndPoint).Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);

    public static void PickCard(int cardPickedIndex, Action<bool, PickCardResponse?>? onComplete) =>
        new ServerCall(pickCardEndPoint)
        {
            SilentGate = true,
            Body = new() { ["CardPickedIndex"] = cardPickedIndex },
        }.Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);
}
