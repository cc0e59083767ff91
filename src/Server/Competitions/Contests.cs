namespace BrambleGlade.Server;

/// <summary>The daily challenge and the level of the week. A round opens when first asked for and is paid once it is over.</summary>
static class Contests
{
    static readonly TransactionType[] DailyPlacings =
    [
        TransactionType.DailyChallengeFirstPlace,
        TransactionType.DailyChallengeSecondPlace,
        TransactionType.DailyChallengeThirdPlace,
        TransactionType.DailyChallengeParticipation,
    ];

    public static void Map(Router router)
    {
        router.Get("level/daily-challenge", DailyChallenge);
        router.Get(
            "level/level-of-the-week",
            call => new LevelOfTheWeekResponse { Level = Entry(call, Current(call, Contest.Weekly)) }
        );
    }

    /// <summary>Enters a finished run into the running rounds that are held in its level.</summary>
    public static void Enter(Call call, StoredLevel level, int time) =>
        call.Db.Execute(
            """
            INSERT INTO ContestRuns SELECT Id, @UserId, @time, @Ticks FROM Contests
            WHERE LevelId = @LevelId AND NOT IsPaid AND EndsOn > @Ticks
            ON CONFLICT DO UPDATE SET Time = @time, SetOn = @Ticks WHERE @time < Time
            """,
            new
            {
                call.Me.UserId,
                time,
                call.Ticks,
                level.LevelId,
            }
        );

    public static int CountWins(Work work, Contest contest, Account player) =>
        work.Db.ExecuteScalar<int>(
            "SELECT COUNT(*) FROM Contests WHERE Kind = @Kind AND WinnerId = @UserId",
            new { contest.Kind, player.UserId }
        );

    public static void PayFinished(Work work)
    {
        foreach (
            var round in work.Db.Query<Round>(
                "SELECT Id, Kind, LevelId FROM Contests WHERE IsPaid = 0 AND EndsOn <= @Ticks",
                new { work.Ticks }
            )
        )
        {
            var runs = Placings(work, round);
            var level = StoredLevel.Find(work, round.LevelId);
            foreach (var (place, run) in runs.Index())
                Pay(work, Contest.OfKind(round.Kind), level, run.UserId, place);
            work.Db.Execute(
                "UPDATE Contests SET IsPaid = 1, WinnerId = @UserId WHERE Id = @Id",
                new { runs.FirstOrDefault().UserId, round.Id }
            );
        }
    }

    static void Pay(Work work, Contest contest, StoredLevel level, string userId, int place)
    {
        var prize = Math.Min(place, contest.Prizes.Length - 1);
        var result = $"You came in at number {place + 1} in {level.Name}.";
        var type = contest == Contest.Daily ? DailyPlacings[prize] : TransactionType.Gift;
        Wallet.Pay(work, userId, contest.Prizes[prize], type, level.Name, $"{contest.Title}: number {place + 1}!");
        Inbox.Send(
            work,
            userId,
            NotificationType.DailyChallengeResult,
            $"{contest.Title}: results",
            result,
            ShareLinks.Button(level)
        );
    }

    static DailyChallengeResponse DailyChallenge(Call call)
    {
        var round = Current(call, Contest.Daily);
        var answer = new DailyChallengeResponse { Level = Entry(call, round) };
        if (Placings(call, round) is [var leader, ..])
        {
            answer.HasChampion = true;
            answer.CurrentLeaderNickname = Account.Find(call, leader.UserId).Nickname;
            answer.CurrentHighscore = RunTime.AsStopwatch(leader.Time);
        }
        return answer;
    }

    /// <summary>The runs of a round, best first. A creator races nobody in their own level.</summary>
    static List<(string UserId, int Time)> Placings(Work work, Round round) =>
        [
            .. work.Db.Query<(string, int)>(
                """
                SELECT r.UserId, r.Time FROM ContestRuns r JOIN Levels l ON l.LevelId = @LevelId
                WHERE r.ContestId = @Id AND r.UserId <> l.CreatorId ORDER BY r.Time, r.SetOn
                """,
                new { round.Id, round.LevelId }
            ),
        ];

    static LevelInfoDTO Entry(Work work, Round round) => LevelList.Entries(work, [round.LevelId])[0];

    static Round Current(Work work, Contest contest) =>
        work.Db.QuerySingleOrDefault<Round>(
            "SELECT Id, Kind, LevelId FROM Contests WHERE Kind = @Kind AND EndsOn = @endsOn",
            new { contest.Kind, endsOn = contest.EndOfRound(work) }
        ) ?? Open(work, contest);

    /// <summary>
    /// Of the levels that players have won, and the starter levels, those that have waited longest for a round, and are
    /// in no other, the best liked gets it. A level that nobody but its creator has finished waits: it may be a quick
    /// test, or beyond anybody. The starter levels were made to be won, and give a fresh server its first rounds.
    /// </summary>
    static Round Open(Work work, Contest contest)
    {
        // Those that never had a round of this kind come first, and are found without reading the whole list.
        var levelId =
            work.Db.QueryFirstOrDefault<string>(
                $"""
                SELECT l.LevelId FROM Levels l WHERE l.Published = 1 AND (l.Wins > 0 OR l.CreatorId = @House)
                AND NOT EXISTS (SELECT 1 FROM Contests c WHERE c.LevelId = l.LevelId AND (c.Kind = @Kind OR c.IsPaid = 0))
                ORDER BY {Feeds.MostLikedFirst} LIMIT 1
                """,
                new { contest.Kind, House = HouseAccount.UserId }
            )
            ?? work.Db.QueryFirstOrDefault<string>(
                $"""
                SELECT l.LevelId FROM Levels l WHERE l.Published = 1 AND (l.Wins > 0 OR l.CreatorId = @House)
                ORDER BY l.LevelId IN (SELECT LevelId FROM Contests WHERE IsPaid = 0),
                    (SELECT MAX(EndsOn) FROM Contests c WHERE c.LevelId = l.LevelId AND c.Kind = @Kind),
                    {Feeds.MostLikedFirst}
                LIMIT 1
                """,
                new { contest.Kind, House = HouseAccount.UserId }
            )
            ?? throw Refusal.NotFound();
        var round = work.Db.QuerySingle<Round>(
            "INSERT INTO Contests (Kind, EndsOn, LevelId) VALUES (@Kind, @endsOn, @levelId) RETURNING Id, Kind, LevelId",
            new
            {
                contest.Kind,
                endsOn = contest.EndOfRound(work),
                levelId,
            }
        );

        var level = StoredLevel.Find(work, round.LevelId);
        var news = $"{level.Name} was chosen: {contest.Title}!";
        Inbox.Send(work, level.CreatorId, NotificationType.Custom, contest.Title, news, ShareLinks.Button(level));
        return round;
    }

    sealed class Round
    {
        public long Id { get; init; }
        public int Kind { get; init; }
        public string LevelId { get; init; } = "";
    }
}
