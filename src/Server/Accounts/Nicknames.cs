using System.Text.RegularExpressions;

namespace BrambleGlade.Server;

/// <summary>The rules for nicknames, and the identifiers that tell namesakes apart.</summary>
static partial class Nicknames
{
    const int Identifiers = 9999;

    /// <summary>An identifier that nobody with this nickname has. A nickname against the rules is refused.</summary>
    public static int Claim(Work work, string nickname)
    {
        if (nickname.Length is < 2 or > 12 || !Allowed().IsMatch(nickname))
            throw Refusal.Saying(RefusalReason.NotANickname, "A nickname has 2 to 12 letters or digits.");

        var taken = new bool[Identifiers + 1];
        foreach (
            var identifier in work.Db.Query<int>(
                "SELECT Identifier FROM Accounts WHERE Nickname = @nickname",
                new { nickname }
            )
        )
            if (identifier is >= 1 and <= Identifiers)
                taken[identifier] = true;
        var free = taken.Count(used => !used) - 1;
        if (free == 0)
            throw Refusal.Saying(
                RefusalReason.NicknameTaken,
                "Too many players have that nickname. Please pick another."
            );
        // The free identifiers in their order, and one of them by luck.
        for (int identifier = 1, skipped = work.Luck.Next(free); ; identifier++)
            if (!taken[identifier] && skipped-- == 0)
                return identifier;
    }

    [GeneratedRegex(@"^[A-Za-z0-9]+(?:[ _-][A-Za-z0-9]+)*\z")]
    private static partial Regex Allowed();
}
