namespace BrambleGlade.Online;

/// <summary>The card lottery. A refusal arrives as a successful call whose answer has an error.</summary>
public static class CardsAPI
{
    const string cardsSelectionEndPoint = "cards/selection";
    const string pickCardEndPoint = "cards/pick";

    public static void GetCardsSelection(Action<bool, CardsSelectionResponse?>? onComplete) =>
        GetCardsSelection(onComplete, failSilently: false);

    /// <param name="failSilently">For the window's own second look, after a pick whose answer was lost.</param>
    public static void GetCardsSelection(Action<bool, CardsSelectionResponse?>? onComplete, bool failSilently) =>
        new ServerCall(cardsSelectionEndPoint) { Silent = failSilently }.Fetch(
            onComplete,
            OnInvalid.FailureThenNoticeUnlessSilent
        );

    public static void PickCard(int cardPickedIndex, Action<bool, PickCardResponse?>? onComplete) =>
        new ServerCall(pickCardEndPoint)
        {
            SilentGate = true,
            MovesBananas = true,
            Body = new() { ["CardPickedIndex"] = cardPickedIndex },
        }.Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);
}
