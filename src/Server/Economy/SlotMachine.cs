/*
 * Takes a bet between the Tariff's bounds and draws once for a hat, with a chance that grows with
 * the bet.
 */
namespace BrambleGlade.Server;

/// <summary>A spin for a hat. One large bet has the same chance as several small ones of the same sum.</summary>
static class SlotMachine
{
    public static void Map(Router router)
    {
        router.Get(
            "slotmachine/bets",
            _ => new BetsResponse { MinimumBet = Tariff.MinimumBet, MaximumBet = Tariff.MaximumBet }
        );
        router.Post<Bet>("slotmachine/spinn", Spin);
    }

    static SpinnResponse Spin(Call call)
    {
        var bet = call.Body<Bet>().CoinsBet;
        if (bet > Tariff.MaximumBet)
            throw Refusal.Saying(RefusalReason.BetTooHigh, $"You can bet {Tariff.MaximumBet} bananas at most.");
        // Payment is tried last, so a spin that cannot take place is not charged.
        var error =
            bet < Tariff.MinimumBet ? SlotMachineError.LessThanMinimumBet
            : !HatPrizes.AnyLeft(call.Me) ? SlotMachineError.NoMoreRewards
            : !Wallet.TrySpend(call, bet) ? SlotMachineError.CantAfford
            : SlotMachineError.None;
        if (error != SlotMachineError.None)
            return new() { Error = error };

        // A bet of 50 loses about 71% of the time, 100 loses 50% and 250 about 18%. Two bets of 50
        // both lose with 0.71 × 0.71, or 50%, the same as one of 100. Without the cast, integer
        // division would turn 50 / 100 into 0 and the bet could never win.
        var chanceToLose = Math.Pow(0.5, (double)bet / Tariff.EvenOddsBet);
        var didWin = call.Luck.NextDouble() >= chanceToLose;
        return new() { DidWin = didWin, Reward = didWin ? HatPrizes.Award(call) : Hat.None };
    }

    sealed record Bet(int CoinsBet) : RequestBody;
}
