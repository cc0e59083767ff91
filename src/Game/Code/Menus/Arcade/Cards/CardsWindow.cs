/*
 * Runs the rounds of the card lottery, with the server as the judge. Show asks for the table,
 * Prepare stores the price and which slots still have a card to turn, and OnEnable deals those. A
 * click goes through TurnCard's question to Pick, which locks the window and sends the slot.
 * OnPicked then settles the round and turns the card, or has the table or balance fetched again
 * where a failure calls for it. The lock comes off in Conclude, Refused or Redeal, or when the
 * window is next enabled.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The card lottery: up to nine cards lie face down, and the server knows which hides a hat.</summary>
public sealed class CardsWindow : LotteryWindow
{
    const int Columns = 3;
    const float DealPause = 0.1f;
    const float DealSeconds = 0.2f;

    /// <summary>Round the edge, then the middle.</summary>
    static readonly int[] dealOrder = [0, 1, 2, 5, 8, 7, 6, 3, 4];
    static readonly Vector2 slotSize = Card.Size + new Vector2(18, 8);

    readonly Card?[] cards = new Card?[dealOrder.Length];
    UIRect parent = null!;
    CanvasGroup canvasGroup = null!;
    Label priceTag = null!;
    List<bool> unturned = [];
    int cardPrice = 999999;

    public void Show(Action? onComplete)
    {
        this.onComplete = onComplete;
        OpenWith<CardsSelectionResponse>(CardsAPI.GetCardsSelection, Prepare, () => Show(onComplete));
    }

    public void TurnCard(int slot) =>
        Dialog
            .Formatted(
                TranslationKey.Cards_Dialog_Title,
                TranslationKey.Cards_Dialog_Description,
                cardPrice,
                Wallet.Bananas
            )
            .AddNegativeButton(TranslationKey.Generic_Cancel)
            .AddPositiveButton(TranslationKey.Generic_Yes, () => Pick(slot))
            .Show();

    /// <returns>Whether it was an error, which the player has now been told.</returns>
    public static bool HandleError(CardError error)
    {
        // This only tells the player; Refused puts the state right afterwards. A value without a
        // case counts as no error.
        switch (error)
        {
            case CardError.CantAfford:
                return Refuse(TranslationKey.Lottery_CantAfford);
            case CardError.NoMoreRewards:
                return Refuse(TranslationKey.Lottery_NoMoreRewards);
            case CardError.CardIndexOutOfBounds or CardError.CardAlreadyTurned or CardError.NoMoreCardsToTurn:
                Log.Error(error.ToString());
                new Dialog(TranslationKey.Generic_ServerError, TranslationKey.Generic_InvalidResponse)
                    .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
                    .Show(instant: true);
                return true;
            default:
                return false;
        }
    }

    protected override void Build()
    {
        AddTitle(TranslationKey.Cards_Title);
        AddBody(TranslationKey.Cards_Description);
        var table = window.AddLine("Table", Columns * slotSize.Y + 28);
        table.Add(new Panel(Color.Hex(0x23977F), 22) { Border = (Color.Hex(0x9A6236), 7) });
        for (int slot = 0; slot < cards.Length; slot++)
        {
            var place = PositionOf(slot);
            table
                .AddRect("Slot")
                .At(Anchor.Center, place.X, place.Y, Card.Size.X - 8, Card.Size.Y - 8)
                .Add(new Panel(Theme.Ink with { A = 0.2f }, 10));
        }
        parent = table.AddRect("Dealt");
        canvasGroup = parent.Add(new CanvasGroup());
        priceTag = window.AddLine("Price", 30).Text("", 26, FontType.Stylized);
        cancelButton = AddCloseButton(Close);
    }

    protected override void OnEnable()
    {
        // A round cut short by closing may have left the window locked.
        SetInteractable(true);
        StartRoutine(Deal());
    }

    /// <summary>
    /// Deal makes new cards at the next opening, so the old ones must not stay.
    /// </summary>
    protected override void OnDisable() => parent.DestroyChildren();

    protected override void SetInteractable(bool interactable)
    {
        base.SetInteractable(interactable);
        // The base sees to the cancel button; this does the same for the dealt cards.
        canvasGroup.Interactable = interactable;
    }

    /// <summary>
    /// Slots count along the rows from the top left, and the middle one is the origin. Slot 5 is in
    /// column 2 of row 1, which gives (1, 0) and, with slots of 108 by 126, a place at (108, 0).
    /// </summary>
    static Vector2 PositionOf(int slot) => slotSize * new Vector2(slot % Columns - 1, 1 - slot / Columns);

    bool Prepare(CardsSelectionResponse selection)
    {
        if (HandleError(selection.Error))
            return false;
        (unturned, cardPrice) = (selection.Cards ?? [], selection.CardPrice);
        priceTag.Text = Banana.PriceTag(cardPrice);
        return true;
    }

    /// <summary>Asks for the table as the server has it, and deals it anew.</summary>
    void Redeal() =>
        this.Request<CardsSelectionResponse>(
            done => CardsAPI.GetCardsSelection(done, failSilently: true),
            selection =>
            {
                // The player may have closed the window while the request was under way.
                if (!IsOpen)
                    return;
                if (selection is null || !Prepare(selection))
                {
                    Close();
                    return;
                }
                parent.DestroyChildren();
                Array.Clear(cards);
                // Pick has locked the window, and this round will not reach Conclude to unlock it.
                SetInteractable(true);
                StartRoutine(Deal());
            }
        );

    /// <summary>
    /// A refusal says that the game's copy is wrong: of the balance, which is asked for again, or of the table, which
    /// was played on another device and is dealt again as the server has it.
    /// </summary>
    void Refused(CardError error)
    {
        if (error is CardError.CardIndexOutOfBounds or CardError.CardAlreadyTurned or CardError.NoMoreCardsToTurn)
        {
            Redeal();
            return;
        }
        if (error == CardError.CantAfford)
            Wallet.Refresh();
        // The cards still lie as they were, so the player can go on or leave.
        SetInteractable(true);
    }

    IEnumerable<Wait> Deal()
    {
        // Slots beyond the end of the list count as turned. If it holds just true, false, true,
        // only slots 0 and 2 are dealt.
        foreach (int slot in dealOrder.Where(slot => unturned.ElementAtOrDefault(slot)))
        {
            var card = cards[slot] = Card.Create(parent);
            card.Initalize(slot, PositionOf(slot));
            // Without a duration the card is at once in the middle at twice its size, and Lower
            // flies it from there. A flight takes 0.2 seconds and the pause 0.1, so flights
            // overlap.
            card.Elevate(0);
            card.Lower(DealSeconds);
            yield return Wait.Seconds(DealPause);
        }
    }

    void Pick(int slot)
    {
        // Saves a request when the known balance is too low. The server may still refuse if its
        // own figure differs.
        if (Wallet.Bananas < cardPrice)
        {
            HandleError(CardError.CantAfford);
            return;
        }
        // Taken now and handed to the answer, since the slot may hold a different card by then.
        var card = cards[slot]!;
        SetInteractable(false);
        Host.ShowLoading();
        CardsAPI.PickCard(slot, (success, answer) => OnPicked(card, success ? answer : null));
    }

    void OnPicked(Card card, PickCardResponse? answer)
    {
        DialogCanvas.instance?.HideLoading();
        if (answer is null)
        {
            // The server may have turned the card and taken the price: the table is dealt again from its word.
            if (IsLive)
                Recount(Redeal, () => Show(onComplete));
            return;
        }
        if (HandleError(answer.Error))
        {
            Refused(answer.Error);
            return;
        }
        // Comes before the check on the card, because the price is spent and the hat won even if
        // the card has gone in the meantime.
        Settle(cardPrice, answer.DidWin, answer.Reward);
        if (!card.IsLive)
            return;
        Audio.Play(SFX.instance.screens.cardFlip, Channel.UI);
        card.SetReward(answer.Reward);
        card.View(instant: false, () => Conclude(answer.DidWin, answer.Reward));
    }
}

public static class CardsWindowOpening
{
    public static void ShowCardsWindow(this DialogCanvas canvas, Action? onComplete) =>
        canvas.Window<CardsWindow>().Show(onComplete);
}
