using System.Globalization;
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The slot machine's window: the bet, the pull, and the server's verdict.</summary>
public sealed class SlotMachineWindow : LotteryWindow
{
    Label remaining = null!;
    TextField inputField = null!;

    public SlotMachine slotMachine { get; private set; } = null!;

    Bet Stake
    {
        get;
        set
        {
            field = value;
            inputField.Text = value.amount.ToString(CultureInfo.InvariantCulture);
            slotMachine.crank.interactable = value.IsAffordable;
        }
    }

    public void Show(Action? onComplete)
    {
        this.onComplete = onComplete;
        OpenWith<BetsResponse>(SlotMachineAPI.GetBets, Prepare, () => Show(onComplete));
    }

    /// <summary>Shows the bananas held, and lowers the bet to what they pay for.</summary>
    public void UpdateCoins(int coins)
    {
        Stake = Stake.Holding(coins);
        DialogText
            .Format(TranslationKey.Lottery_RemainingBananas, new LeftToRight(coins))
            .WriteTo(remaining, FontType.Stylized);
    }

    /// <summary>A step that the bananas held keep from going anywhere says so.</summary>
    public void IncreaseAmount()
    {
        var was = Stake;
        Stake = was.Increased();
        if (!Stake.IsAffordable)
            TellShort(Stake.amount);
        else if (Stake.amount == was.amount && was.amount < was.maximumBet)
            TellShort(Math.Min(was.amount + Bet.Step, was.maximumBet));
    }

    public void DecreaseAmount()
    {
        Stake = Stake.Decreased();
        if (!Stake.IsAffordable)
            TellShort(Stake.amount);
    }

    public void OnEndEdit(string text) => Stake = Stake.Typed(text);

    public void Spinn()
    {
        if (!slotMachine.IsReady())
            return;
        // The lever is locked while the bet cannot be paid; a pull on it still deserves an answer.
        if (!slotMachine.crank.interactable || Wallet.Bananas < Stake.amount)
        {
            TellShort(Stake.amount);
            return;
        }
        if (HandleError(ForeseenError()))
            return;
        SetInteractable(false);

        // The player can change the field while the reels run; this spin costs what was set at the pull.
        int amount = Stake.amount;
        slotMachine.Spinn(() =>
            SlotMachineAPI.Spinn(amount, (success, answer) => OnAnswer(amount, success ? answer : null))
        );
    }

    /// <summary>When the bet is already the least that the machine takes, the player hears that it is.</summary>
    void TellShort(int needed) =>
        TellNotEnoughBananas(
            needed,
            needed <= Stake.minimumBet ? TranslationKey.Lottery_LeastBet : TranslationKey.Lottery_NotEnoughBananas
        );

    /// <returns>Whether it was an error, which the player has now been told.</returns>
    public static bool HandleError(SlotMachineError error) =>
        error switch
        {
            SlotMachineError.CantAfford => Refuse(TranslationKey.Lottery_CantAfford),
            SlotMachineError.NoMoreRewards => Refuse(TranslationKey.Lottery_NoMoreRewards),
            SlotMachineError.LessThanMinimumBet => Refuse(TranslationKey.Lottery_LessThanMinimumBet),
            _ => false,
        };

    protected override void Build()
    {
        AddTitle(TranslationKey.Lottery_Header);
        AddBody(TranslationKey.Lottery_Description);
        slotMachine = Cabinet.Build(window.AddLine("Machine", Cabinet.Height));
        slotMachine.crank.OnCrank.Add(Spinn);
        inputField = AddAmountRow(DecreaseAmount, IncreaseAmount, out _);
        inputField.EditingEnded.Add(OnEndEdit);
        remaining = window.AddLine("Remaining", 30).BareText(22);
        cancelButton = AddCloseButton(Close);
    }

    protected override void OnEnable()
    {
        SetInteractable(true);
        Listen(Wallet.On_Changed, () => UpdateCoins(Wallet.Bananas));
    }

    bool Prepare(BetsResponse bets)
    {
        Stake = new(bets.MinimumBet, bets.MinimumBet, bets.MaximumBet, Wallet.Bananas);
        UpdateCoins(Wallet.Bananas);
        return true;
    }

    static SlotMachineError ForeseenError() =>
        SaveManager.currentSave.unlockedHats.All(owned => owned)
            ? SlotMachineError.NoMoreRewards
            : SlotMachineError.None;

    void OnAnswer(int amount, SpinnResponse? answer)
    {
        if (answer is null)
        {
            // The server may have taken the bet: no further pull until it has said what the player holds.
            slotMachine.Abort();
            slotMachine.crank.interactable = false;
            Recount(
                () =>
                {
                    UpdateCoins(Wallet.Bananas);
                    SetInteractable(true);
                },
                () => Show(onComplete)
            );
            return;
        }
        if (answer.Error != SlotMachineError.None)
        {
            // The bananas were spent elsewhere: the count shown follows the server's.
            if (HandleError(answer.Error) && answer.Error == SlotMachineError.CantAfford)
                Wallet.Refresh();
            SetInteractable(true);
            slotMachine.Abort();
            return;
        }
        Settle(amount, answer.DidWin, answer.Reward);
        if (slotMachine.IsReady())
            return; // A link closed the window in the meantime.
        if (answer.DidWin)
            slotMachine.Win(() => Conclude(didWin: true, answer.Reward));
        else
            slotMachine.Loose(() => Conclude(didWin: false, Hat.None));
    }
}

public static class SlotMachineWindowOpening
{
    public static void ShowSlotMachineWindow(this DialogCanvas canvas, Action? onComplete) =>
        canvas.Window<SlotMachineWindow>().Show(onComplete);
}
