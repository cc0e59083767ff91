namespace BrambleGlade.Server;

/// <summary>A level's row with its creator's name, as it was when the transaction read it.</summary>
sealed class StoredLevel
{
    public string LevelId { get; init; } = "";
    public string Name { get; init; } = "";
    public string CreatorId { get; init; } = "";
    public string Nickname { get; init; } = "";
    public int Identifier { get; init; }
    public string GameVersion { get; init; } = "";
    public bool Published { get; init; }
    public long CreatedOn { get; init; }
    public int Plays { get; init; }
    public int Wins { get; init; }
    public int Deaths { get; init; }
    public long Jumps { get; init; }
    public int Likes { get; init; }
    public double Heat { get; init; }
    public Difficulty Difficulty { get; init; }
    public int CoinsInvested { get; init; }
    public bool HasGraduated { get; init; }

    /// <summary>Players who have played it, by whom it graduates.</summary>
    public int Players { get; init; }

    /// <summary>What its difficulty is rated by: players who have tried it, those who won and their bounded deaths.</summary>
    public int Raters { get; init; }

    public int RatedWins { get; init; }
    public int RatedDeaths { get; init; }
    public int? Record { get; init; }
    public string? RecordHolderId { get; init; }

    /// <summary>A first win pays more in a level that its creator is boosting.</summary>
    public int RewardMultiplier => CoinsInvested > 0 && !HasGraduated ? Tariff.BoostedMultiplier : 1;

    public static StoredLevel Find(Work work, string levelId) =>
        FindUpload(work, levelId) is { Published: true } level ? level : throw NoSuchLevel();

    /// <summary>The level that a request's path names.</summary>
    public static StoredLevel Of(Call call) => Find(call, call.Segment("levelId"));

    /// <summary>A level, whether or not it is published yet.</summary>
    public static StoredLevel? FindUpload(Work work, string levelId) =>
        work.Db.QuerySingleOrDefault<StoredLevel>(
            "SELECT l.*, a.Nickname, a.Identifier FROM Levels l JOIN Accounts a ON a.UserId = l.CreatorId WHERE l.LevelId = @levelId",
            new { levelId }
        );

    public static Refusal NoSuchLevel() => Refusal.Saying(RefusalReason.NoSuchLevel, "There is no such level.");

    public bool IsBy(Account player) => CreatorId == player.UserId;

    public LevelInfoDTO AsListEntry() =>
        new()
        {
            LevelId = LevelId,
            Name = Name,
            Creator = Nickname,
            CreatorUserId = CreatorId,
            GameVersion = GameVersion,
            CoinsInvested = CoinsInvested,
            Plays = Plays,
            RewardMultipler = RewardMultiplier,
            CanBeBoosted = !HasGraduated,
            HasGraduated = HasGraduated,
            CreatedOn = Work.Time(CreatedOn),
            Difficulty = Difficulty,
        };

    public PublishedLevelMeta AsMeta() =>
        new()
        {
            LevelId = LevelId,
            Name = Name,
            CreatorUserId = CreatorId,
            CreatorUserName = Account.FullNameOf(Nickname, Identifier),
            Deaths = Deaths,
            Wins = Wins,
            Likes = Likes,
            Plays = Plays,
            CoinsInvested = CoinsInvested,
            CanBeBoosted = !HasGraduated,
            HasGraduated = HasGraduated,
            GameVersion = GameVersion,
            ShareUrl = ShareLinks.To(this),
            CreatedOn = CreatedOn,
        };
}
