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

        var taken = work.Db.Query<int>("SELECT Identifier FROM Accounts WHERE Nickname = @nickname", new { nickname });
        var free = Enumerable.Range(1, Identifiers).Except(taken).ToList();
        return free.Count > 0
            ? free[work.Luck.Next(free.Count)]
            : throw Refusal.Saying(
                RefusalReason.NicknameTaken,
                "Too many players have that nickname. Please pick another."
            );
    }

    [GeneratedRegex(@"^[A-Za-z0-9]+(?:[ _-][A-Za-z0-9]+)*\z")]
    private static partial Regex Allowed();
}
