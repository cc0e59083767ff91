namespace BrambleGlade.Online;

/// <summary>Rewards, prices and buying animals. The server keeps the balance.</summary>
public static class TransactionAPI
{
    const string unrecivedRewardEndPoint = "transaction/unrecived-rewards";
    const string pricesEndpoint = "transaction/prices";
    const string unlockCharacterEndpoint = "transaction/unlock-character";

    /// <summary>The server hands each reward over only once.</summary>
    public static void GetUnrecivedReward(
        Action<bool, List<UnrecivedReward>?>? onComplete,
        bool failSilently = false
    ) =>
        // A lost answer holds rewards that are paid but never shown.
        new ServerCall(unrecivedRewardEndPoint) { Silent = failSilently, MovesBananas = true }.Fetch(
            onComplete,
            OnInvalid.FailureThenNoticeUnlessSilent
        );

    /// <summary>The prices by the animals' names.</summary>
    public static void GetPrices(Action<bool, Dictionary<string, int>?>? onComplete, bool failSilently = false) =>
        new ServerCall(pricesEndpoint) { Silent = failSilently }.Fetch(
            onComplete,
            OnInvalid.FailureThenNoticeUnlessSilent
        );

    /// <summary>Success means only that the server answered; its answer says whether the animal was bought.</summary>
    public static void UnlockCharacter(Animal animal, Action<bool, UnlockCharacterResponse?>? onComplete) =>
        new ServerCall(unlockCharacterEndpoint)
        {
            Body = new() { ["Animal"] = animal },
            MovesBananas = true,
        }.Fetch(onComplete, OnInvalid.FailureThenNoticeUnlessSilent);
}
