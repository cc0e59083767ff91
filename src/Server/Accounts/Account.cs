/*
 * Maps one row of the Accounts table to an object whose properties are set only at creation. Find
 * loads it by user id, Owns reads the bit masks of animals and hats, and AsListEntry copies the
 * listed fields into a protocol record. Later writes to the table do not show in it.
 */
namespace BrambleGlade.Server;

/// <summary>A player's row, as it was when the transaction read it.</summary>
sealed class Account
{
    public string UserId { get; init; } = "";
    public string Nickname { get; init; } = "";
    public int Identifier { get; init; }
    public string Color { get; init; } = "";
    public int Coins { get; init; }
    public bool AgreedToTerms { get; init; }
    public bool AgreedToPrivacy { get; init; }
    public long Animals { get; init; }
    public long Hats { get; init; }
    public long TurnedCards { get; init; }
    public int EndlessScore { get; init; }
    public string? EndlessLevelId { get; init; }
    public string? PushSwitches { get; init; }
    public long LastActive { get; init; }

    public string FullName => FullNameOf(Nickname, Identifier);

    /// <summary>
    /// Pads the identifier to at least four digits: 7 gives "#0007", while 12345 keeps all five.
    /// </summary>
    public static string FullNameOf(string nickname, int identifier) => $"{nickname}#{identifier:D4}";

    /// <summary>
    /// A missing row becomes a refusal, so callers never get null.
    /// </summary>
    public static Account Find(Work work, string userId) =>
        work.Db.QuerySingleOrDefault<Account>("SELECT * FROM Accounts WHERE UserId = @userId", new { userId })
        ?? throw NoSuchPlayer();

    public static Refusal NoSuchPlayer() => Refusal.Saying(RefusalReason.NoSuchPlayer, "There is no such player.");

    /// <summary>
    /// Bit n belongs to the animal numbered n: a mask of 5, binary 101, means Pepe (0) and Jaws
    /// (2). Renumbering the enum would change what stored masks mean.
    /// </summary>
    public bool Owns(Animal animal) => (Animals >> (int)animal & 1) == 1;

    /// <summary>
    /// Hat.None gets no special case here, unlike in SaveDataDTO.Has: it is owned only if bit 0 is
    /// set.
    /// </summary>
    public bool Owns(Hat hat) => (Hats >> (int)hat & 1) == 1;

    public T AsListEntry<T>()
        where T : ProfileInfoDTO, new() =>
        new()
        {
            UserId = UserId,
            Nickname = Nickname,
            Identifier = Identifier,
            Color = Color,
            LastActive = Work.Time(LastActive),
        };
}
