namespace BrambleGlade.Server;

/// <summary>The prizes of both lotteries: always a hat that the player lacks.</summary>
static class HatPrizes
{
    public static bool AnyLeft(Account player) => Missing(player).Count > 0;

    public static Hat Award(Call call)
    {
        var missing = Missing(call.Me);
        var hat = missing[call.Luck.Next(missing.Count)];
        call.Db.Execute(
            "UPDATE Accounts SET Hats = Hats | (1 << @hat) WHERE UserId = @UserId",
            new { hat, call.Me.UserId }
        );
        return hat;
    }

    static List<Hat> Missing(Account player) => [.. Enum.GetValues<Hat>().Where(hat => !player.Owns(hat))];
}
