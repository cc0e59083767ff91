/*
 * Creates accounts and hands out the tokens that open them. Register stores the row, pays the
 * welcome gift, and answers with an account token, a restore token and the first save data.
 * Restore trades a restore token for a new account token on another device. A player who already
 * has an account can ask for a restore token through user/enable-restore.
 */
namespace BrambleGlade.Server;

/// <summary>New accounts, and getting an old one back on another device.</summary>
static class Registration
{
    static readonly string[] Colors = ["#FF8A3C", "#F2545B", "#FF8FB8", "#5CC96B", "#2EC4B6", "#4C8DF6", "#9B6BE8"];

    public static void Map(Router router)
    {
        // Registering and restoring are public because the caller has no account token yet.
        // Issuing a restore token is not, since it needs to know whose account it opens.
        router.Public.Proven.CountedByAddress.Post<NewUser>("user/register", Register);
        router.Public.Post<RestoreRequest>("user/restore", Restore);
        router.Get("user/enable-restore", call => Credentials.Issue(call, CredentialKind.Restore, call.Me.UserId));
    }

    // The game registers only after the terms and the privacy policy were accepted, so a new account has agreed to both.
    static NewUserResponse Register(Call call)
    {
        ClientSecret.Spend(call);
        var nickname = call.Body<NewUser>().Nickname;
#pragma warning disable RS0030 // An account's id must be unique across restarts, which a seeded test's luck is not.
        var userId = Guid.NewGuid().ToString();
#pragma warning restore RS0030
        // Claim runs while the parameters are being built, so a refused nickname throws before the
        // row is inserted. The agreement columns are not named here and take the database's
        // defaults.
        call.Db.Execute(
            """
            INSERT INTO Accounts (UserId, Nickname, Identifier, Color, CreatedOn, LastActive)
            VALUES (@userId, @nickname, @identifier, @color, @Ticks, @Ticks)
            """,
            new
            {
                userId,
                nickname,
                identifier = Nicknames.Claim(call, nickname),
                color = Colors[call.Luck.Next(Colors.Length)],
                call.Ticks,
            }
        );
        // The order matters: the row must exist before it can be paid, and the gift comes before
        // Account.Find reads the account for saveData, so that the coins sent are up to date.
        Wallet.Pay(call, userId, Tariff.WelcomeGift, TransactionType.Gift, description: "Welcome to Bramble Glade!");
        return new()
        {
            userId = userId,
            token = Credentials.Issue(call, CredentialKind.Account, userId),
            restoreToken = Credentials.Issue(call, CredentialKind.Restore, userId),
            saveData = Backups.Of(call, Account.Find(call, userId)),
        };
    }

    static ProfileRestoreResponse Restore(Call call)
    {
        // Owner gives null when the token belongs to no account, and the player is told so instead
        // of getting an empty profile.
        var userId =
            Credentials.Owner(call, CredentialKind.Restore, call.Body<RestoreRequest>().RestoreToken)
            ?? throw Refusal.Saying(RefusalReason.NoAccountForBackup, "This server has no account for your backup.");
        var account = Account.Find(call, userId);
        // The answer carries no progress and no new restore token. The game can get both with the
        // account token, from user/download-backup and user/enable-restore.
        return new()
        {
            UserId = userId,
            Token = Credentials.Issue(call, CredentialKind.Account, userId),
            Nickname = account.Nickname,
            Identifier = account.Identifier,
            Color = account.Color,
            Coins = account.Coins,
        };
    }

    sealed record NewUser(string Nickname) : RequestBody;

    sealed record RestoreRequest(string RestoreToken) : RequestBody;
}
