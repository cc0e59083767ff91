namespace BrambleGlade.Online;

/// <summary>The slot machine. A refusal arrives as a successful call whose answer has an error.</summary>
public static class SlotMachineAPI
{
    const string betsEndPoint = "slotmachine/bets";
    const string spinnEndPoint = "slotmachine/spinn";

    public static void GetBets(Action<bool, BetsResponse?>? onComplete) =>
        new ServerCall(betsEndPoint).Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);

    public static void Spinn(int coinsSpent, Action<bool, SpinnResponse?>? onComplete) =>
        new ServerCall(spinnEndPoint)
        {
            SilentGate = true,
            MovesBananas = true,
            Body = new() { ["CoinsBet"] = coinsSpent },
        }.Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);
}
