using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>A window in which bananas are spent. It needs a profile and the server's terms before it can open.</summary>
public abstract class SpendingWindow : ModalWindow
{
    /// <summary>
    /// Nothing is dimmed or paused until the window really opens, so a failure has nothing to undo. It opens with the
    /// server's balance, not with one stored before a lost connection or a lost answer.
    /// </summary>
    /// <param name="prepare">Fills the window from the answer, and says whether it may open.</param>
    /// <param name="reopen">Tries again, when the player asks to after the balance could not be counted.</param>
    protected void OpenWith<T>(Action<Action<bool, T?>> request, Func<T, bool> prepare, Action reopen)
        where T : class =>
        this.WithProfile(_ =>
            Recount(
                () =>
                    this.Request(
                        request,
                        answer =>
                        {
                            if (answer is not null && prepare(answer))
                                Open();
                        }
                    ),
                reopen
            )
        );

    /// <summary>Tells the player that a step or a pull did nothing because the bananas held do not pay for it, and by how much.</summary>
    /// <param name="figures">The line with the bananas needed and held.</param>
    protected static void TellNotEnoughBananas(
        int needed,
        TranslationKey figures = TranslationKey.Lottery_NotEnoughBananas
    )
    {
        string refusal = DialogText.Format(TranslationKey.Lottery_CantAfford).text ?? "";
        var numbers = DialogText.Format(figures, needed, Wallet.Bananas);
        new Dialog(new DialogText(TranslationKey.Generic_Error), numbers with { text = $"{refusal}\n{numbers.text}" })
            .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
            .Show();
    }

    /// <summary>
    /// Asks the server what the player holds, behind the loading overlay, before anything more is offered. When it
    /// cannot say, the window stays shut, or closes, and the player hears why and may try again.
    /// </summary>
    protected void Recount(Action then, Action reopen)
    {
        DialogCanvas.instance.ShowLoading();
        Wallet.Refresh(known =>
        {
            if (IsDestroyed)
                return;
            DialogCanvas.instance.HideLoading();
            if (known)
            {
                then();
                return;
            }
            if (IsOpen)
                Close();
            Uncounted.Tell(reopen);
        });
    }

    /// <summary>A field for an amount of bananas, between a minus and a plus button.</summary>
    protected TextField AddAmountRow(Action decrease, Action increase, out UIRect currencyIcon)
    {
        const int MostDigits = 10;
        var row = window.AddLine("Stake").AsRow();
        row.AddRect("Less").Sized(64, 0).IconButton("minus", Theme.Orange, decrease);
        var field = row.AddRect("Amount").Flexible().Field(TranslationKey.Boost_Placeholder, size: 28);
        (field.DigitsOnly, field.CharacterLimit) = (true, MostDigits);
        currencyIcon = field.Box.AddRect("Banana").At(Anchor.Left, 10, 0, 34, 34);
        currencyIcon.Icon(Banana.Art);
        row.AddRect("More").Sized(64, 0).IconButton("plus", Theme.Orange, increase);
        return field;
    }
}
