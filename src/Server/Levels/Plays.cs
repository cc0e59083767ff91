/*
 * Turns the reports of a run into changes of the player's standing, the level's counters, and
 * rewards or messages. Play, Die and Complete read the level and the standing first, decide from
 * the old standing what is new about this player, then store what changed and pass a Tally to
 * Count. Count writes the counters and rates the difficulty anew each time, while record times go
 * through SetRecord.
 */
namespace BrambleGlade.Server;

/// <summary>
/// Plays, deaths and wins. A creator's own runs can set times, but count for nothing else and pay nothing. The counts
/// of the statistics take every call; graduation and the difficulty count players, each of whom adds a bounded amount,
/// so that neither one player's calls nor a report sent again can move them.
/// </summary>
static class Plays
{
    const int MaxJumps = 100_000;
    const int TriesBeforeRating = 10;
    const int PlayersBeforeRating = 3;

    public static void Map(Router router)
    {
        router.Get("level/{levelId}/play", Play);
        router.Get("level/{levelId}/death", Die);
        router.Post<Run>("level/{levelId}/complete", Complete);
        router.Get("level/{levelId}/user-stats", UserStats);
    }

    static void Play(Call call)
    {
        var level = StoredLevel.Of(call);
        if (level.IsBy(call.Me))
            return;
        var standing = Standing.Of(call, level);
        // Players is taken from HasPlayed before that is set below: a first play adds 1 to Plays
        // and to Players, a later one only to Plays, with no heat or message.
        Count(call, level, new() { Plays = 1, Players = standing.HasPlayed ? 0 : 1 });
        if (standing.HasPlayed)
            return;
        standing.HasPlayed = true;
        standing.Store(call);
        Heat.Raise(call, level);
        var news = $"{call.Me.Nickname} played {level.Name}.";
        Inbox.Send(
            call,
            level.CreatorId,
            NotificationType.SomeonePlayedYourLevel,
            "Your level was played",
            news,
            ShareLinks.Button(level)
        );
    }

    static void Die(Call call)
    {
        var level = StoredLevel.Of(call);
        if (level.IsBy(call.Me))
            return;
        var standing = Standing.Of(call, level);
        // HasNotTried is read before RatedDeaths rises, as the tally needs the standing from
        // before this death.
        var tally = new Tally { Deaths = 1, Raters = standing.HasNotTried ? 1 : 0 };
        // Past the bound a death still adds to Deaths, but no longer to RatedDeaths, which is what
        // the difficulty uses.
        if (standing.RatedDeaths < call.Bounds.RatedDeathsPerPlayer)
        {
            standing.RatedDeaths++;
            standing.Store(call);
            tally = tally with { RatedDeaths = 1 };
        }
        Count(call, level, tally);
    }

    static void Complete(Call call)
    {
        var level = StoredLevel.Of(call);
        var run = call.Body<Run>();
        // Milliseconds is handled as hundredths: 83 seconds and 45 make 8345. An invalid time
        // throws here, before anything is stored.
        var time = RunTime.Of(run.Seconds, run.Milliseconds);
        if (run.Deaths < 0 || run.Jumps is < 0 or > MaxJumps)
            throw Refusal.BadRequest("Those are not the counts of a run.");

        var standing = Standing.Of(call, level);
        // Must be read before BestTime is set, or no win would count as the first and none would
        // be paid.
        var isFirstWin = standing.BestTime is null;
        var isNewRater = standing.HasNotTried;
        standing.BestTime = Math.Min(time, standing.BestTime ?? time);
        standing.Store(call);
        // Only a strictly faster time takes the record, so a tie leaves it with its holder.
        if (time < (level.Record ?? int.MaxValue))
            SetRecord(call, level, time);
        if (level.IsBy(call.Me))
            return;
        Contests.Enter(call, level, time);

        // Each death was reported when it happened. A replay is not reported as a play, yet no win is without one.
        Count(
            call,
            level,
            new()
            {
                Plays = level.Wins < level.Plays ? 0 : 1,
                Wins = 1,
                Jumps = run.Jumps,
                RatedWins = isFirstWin ? 1 : 0,
                Raters = isNewRater ? 1 : 0,
            }
        );
        Endless.Advance(call, level);

        // Runs are taken on trust, so a level pays each player once, for the first win; later wins only count.
        if (!isFirstWin)
            return;
        // A multiplier of 1 or less pays the plain tariff; 3 pays it three times over, under its
        // own transaction type.
        var (amount, type) =
            level.RewardMultiplier > 1
                ? (Tariff.NewLevel * level.RewardMultiplier, TransactionType.BeatPromotedLevel)
                : (Tariff.NewLevel, TransactionType.BeatNewLevel);
        Wallet.Pay(call, call.Me.UserId, amount, type, level.Name);
    }

    static LevelUserStats UserStats(Call call)
    {
        var standing = Standing.Of(call, StoredLevel.Of(call));
        // Hundredths become seconds, so 8345 is 83.45; with no best time the answer is -1.
        return new()
        {
            LevelId = standing.LevelId,
            Opinion = standing.Opinion,
            bestTime = standing.BestTime / 100.0 ?? -1,
        };
    }

    /// <summary>
    /// The right-hand sides see the row as it was, so graduation adds this call's player itself,
    /// and once set it stays. The rating adds the tally to the counts that the level was read with;
    /// when Rate gives null, the present difficulty is kept.
    /// </summary>
    static void Count(Work work, StoredLevel level, Tally tally) =>
        work.Db.Execute(
            """
            UPDATE Levels SET Plays = Plays + @Plays, Deaths = Deaths + @Deaths, Wins = Wins + @Wins, Jumps = Jumps + @Jumps,
                Players = Players + @Players, Raters = Raters + @Raters, RatedWins = RatedWins + @RatedWins,
                RatedDeaths = RatedDeaths + @RatedDeaths, Difficulty = @difficulty,
                HasGraduated = HasGraduated OR Players + @Players >= @PlaysToGraduate
            WHERE LevelId = @LevelId
            """,
            new
            {
                tally.Plays,
                tally.Deaths,
                tally.Wins,
                tally.Jumps,
                tally.Players,
                tally.Raters,
                tally.RatedWins,
                tally.RatedDeaths,
                difficulty = Rate(
                    level.Raters + tally.Raters,
                    level.RatedWins + tally.RatedWins,
                    level.RatedDeaths + tally.RatedDeaths
                ) ?? level.Difficulty,
                Boosts.PlaysToGraduate,
                level.LevelId,
            }
        );

    /// <summary>
    /// Deaths per win, with 1 added to the wins so that a level without any does not divide by
    /// zero. With 3 raters, 4 wins and 20 deaths, 20 / 5 = 4 gives Intermediate; 30 deaths and no
    /// win give 30, so Savant.
    /// </summary>
    static Difficulty? Rate(int raters, int wins, int deaths) =>
        raters < PlayersBeforeRating || wins + deaths < TriesBeforeRating
            ? null
            : (deaths / (wins + 1.0)) switch
            {
                < 3 => Difficulty.Beginner,
                < 10 => Difficulty.Intermediate,
                < 30 => Difficulty.Expert,
                _ => Difficulty.Savant,
            };

    /// <summary>What one call adds to a level's counts.</summary>
    readonly record struct Tally(
        int Plays,
        int Deaths,
        int Wins,
        int Jumps,
        int Players,
        int Raters,
        int RatedWins,
        int RatedDeaths
    );

    static void SetRecord(Call call, StoredLevel level, int time)
    {
        call.Db.Execute(
            "UPDATE Levels SET Record = @time, RecordHolderId = @UserId WHERE LevelId = @LevelId",
            new
            {
                time,
                call.Me.UserId,
                level.LevelId,
            }
        );
        // The level still names the holder from before the update, who is told unless there was
        // none or it is this same player.
        if (level.RecordHolderId is not { } holder || holder == call.Me.UserId)
            return;
        var news = $"{call.Me.Nickname} finished {level.Name} in {RunTime.AsStopwatch(time)}.";
        Inbox.Send(call, holder, NotificationType.Custom, "Your record was beaten", news, ShareLinks.Button(level));
    }

    sealed record Run(int Deaths, int Jumps, int Milliseconds, int Seconds) : RequestBody;
}
