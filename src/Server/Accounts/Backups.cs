/*
 * Builds the save data that a player downloads, and merges uploaded campaign progress into the
 * database. Only beaten campaign levels are taken from an upload; coins, name, colour and unlocks
 * in a download come from the account. Upload checks the whole list, counts the stored levels,
 * stores each beaten one through Keep, then counts again and pays for the difference. Registration
 * also calls Of, for the save data of a new account.
 */
namespace BrambleGlade.Server;

/// <summary>The server's copy of a player's progress. An upload only ever improves it.</summary>
static class Backups
{
    public static void Map(Router router)
    {
        router.Post<Backup>("user/upload-backup", Upload);
        router.Get("user/download-backup", call => Of(call, call.Me));
    }

    public static SaveDataDTO Of(Work work, Account account)
    {
        var owner = new { account.UserId };
        // A row in CampaignProgress exists only for a beaten level, so Beaten is a constant 1. A
        // level beaten without a valid time has NULL in both time columns and goes out as -1 and
        // -1.
        var backup = new SaveDataDTO
        {
            GameVersion = Wire.ApplicationVersion,
            Nickname = account.Nickname,
            Identifier = account.Identifier,
            Color = account.Color,
            Coins = account.Coins,
            LevelsPlayed =
            [
                .. work.Db.Query<string>(
                    "SELECT LevelId FROM Standings WHERE UserId = @UserId AND BestTime IS NOT NULL",
                    owner
                ),
            ],
            UserCampaignLevelData =
            [
                .. work.Db.Query<UserCampaignLevelDataDTO>(
                    """
                    SELECT World, Position AS "Index", 1 AS Beaten, IFNULL(Seconds, -1) AS Seconds, IFNULL(Milliseconds, -1) AS Milliseconds
                    FROM CampaignProgress WHERE UserId = @UserId ORDER BY World, Position
                    """,
                    owner
                ),
            ],
        };
        foreach (var animal in Enum.GetValues<Animal>().Where(account.Owns))
            backup.Unlock(animal);
        // Hat.None stands for wearing no hat, so it is never unlocked, whatever Owns says of it.
        foreach (var hat in Enum.GetValues<Hat>().Where(hat => hat != Hat.None && account.Owns(hat)))
            backup.Unlock(hat);
        return backup;
    }

    static void Upload(Call call)
    {
        var levels = call.Body<Backup>().UserCampaignLevelData;
        // This runs before the first write, so one null or unknown level refuses the whole upload.
        if (levels.Any(level => level is null || !CampaignRecords.Exists(level.World, level.Index)))
            throw Refusal.BadRequest("The campaign has no such level.");

        // Must be counted before the loop. With 4 levels stored before and 6 after, 2 are paid
        // for; a repeated upload, or a level listed twice, adds no row and so earns nothing more.
        var beatenBefore = CountBeaten(call);
        foreach (var level in levels.Where(level => level.Beaten))
            Keep(call, level);

        var fresh = CountBeaten(call) - beatenBefore;
        var reason = fresh == 1 ? "You beat a campaign level!" : $"You beat {fresh} campaign levels!";
        Wallet.Pay(call, call.Me.UserId, fresh * Tariff.CampaignLevel, TransactionType.Gift, description: reason);
    }

    static int CountBeaten(Call call) =>
        call.Db.ExecuteScalar<int>(
            "SELECT COUNT(*) FROM CampaignProgress WHERE UserId = @UserId",
            new { call.Me.UserId }
        );

    static void Keep(Call call, UserCampaignLevelDataDTO level)
    {
        // An invalid time does not lose the level: it is stored as beaten, with NULL for its time.
        var hasTime = RunTime.IsValid(level.Seconds, level.Milliseconds);
        // Pairs compare by seconds first, then hundredths: (12, 50) replaces (13, 5). A stored
        // NULL gives way to whatever comes. A new NULL makes the comparison NULL, which does not
        // count as true, so a known time is never wiped.
        call.Db.Execute(
            """
            INSERT INTO CampaignProgress VALUES (@UserId, @World, @Index, @seconds, @hundredths)
            ON CONFLICT DO UPDATE SET Seconds = @seconds, Milliseconds = @hundredths
            WHERE Seconds IS NULL OR (@seconds, @hundredths) < (Seconds, Milliseconds)
            """,
            new
            {
                call.Me.UserId,
                level.World,
                level.Index,
                seconds = hasTime ? level.Seconds : (int?)null,
                hundredths = hasTime ? level.Milliseconds : (int?)null,
            }
        );
    }

    sealed record Backup(List<UserCampaignLevelDataDTO> UserCampaignLevelData) : RequestBody;
}
