/*
 * Registers the routes by which players read and change settings in their own row of Accounts.
 * Reads answer from call.Me. Simple changes go through Set, which writes one column; the column's
 * name goes into the SQL text, since a parameter can stand only for a value, so callers pass a
 * literal. A colour is checked before it gets there, and a nickname has its own statement because
 * it changes together with its identifier.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace BrambleGlade.Server;

/// <summary>What players set for themselves: agreements, nickname, colour and push switches.</summary>
static partial class AccountSettings
{
    public static void Map(Router router)
    {
        router.Get("user/get-terms-of-service-agreement-status", call => call.Me.AgreedToTerms);
        router.Get("user/get-privacy-policy-agreement-status", call => call.Me.AgreedToPrivacy);
        router.Patch<Agreement>(
            "user/update-terms-of-service-agreement",
            call => Set(call, "AgreedToTerms", call.Body<Agreement>().Accept)
        );
        router.Patch<Agreement>(
            "user/update-privacy-policy-agreement",
            call => Set(call, "AgreedToPrivacy", call.Body<Agreement>().Accept)
        );
        router.Patch<NewNickname>("user/update-nickname", Rename);
        router.Patch<NewColor>("user/update-color", Recolor);
        // The switches are kept in one column as written by the toggle route below. When reading
        // it gives null, the player gets a new response with its default values.
        router.Get(
            "notification/status",
            call => Wire.Read<PushNotificationStatusResponse>(call.Me.PushSwitches) ?? new()
        );
        router.Patch<ToggleNotificationsRequest>(
            "notification/toggle-notifications",
            call => Set(call, "PushSwitches", Wire.Write(call.Body<ToggleNotificationsRequest>()))
        );
        router.Post<PushToken>(
            "user/register-fcm-token",
            call => Set(call, "PushToken", call.Body<PushToken>().FCMToken)
        );
    }

    static ChangeNicknameResponse Rename(Call call)
    {
        var nickname = call.Body<NewNickname>().Nickname;
        // A change of case alone, such as "Bramble" to "BRAMBLE", keeps the identifier. Any other
        // name goes through Claim, which checks the rules and picks a number that no namesake has.
        var identifier = Ascii.EqualsIgnoreCase(nickname, call.Me.Nickname)
            ? call.Me.Identifier
            : Nicknames.Claim(call, nickname);
        // Name and number tell players apart only as a pair, so one statement writes both.
        call.Db.Execute(
            "UPDATE Accounts SET Nickname = @nickname, Identifier = @identifier WHERE UserId = @UserId",
            new
            {
                nickname,
                identifier,
                call.Me.UserId,
            }
        );
        return new() { Nickname = nickname, Identifier = identifier };
    }

    static ChangeColorResponse Recolor(Call call)
    {
        var color = call.Body<NewColor>().Color;
        if (!HexColor().IsMatch(color))
            throw Refusal.BadRequest("A colour is written as #RRGGBB.");
        Set(call, "Color", color);
        return new() { Color = color };
    }

    /// <summary>Sets one column of the caller's account. The column's name is never the client's.</summary>
    static void Set(Call call, string column, object value) =>
        call.Db.Execute($"UPDATE Accounts SET {column} = @value WHERE UserId = @UserId", new { value, call.Me.UserId });

    /// <summary>
    /// Six hex digits after the #: "#4c8df6" passes, "#FFF" and "4C8DF6" do not. The \z ends the
    /// match at the very end, where $ would let a trailing line break through.
    /// </summary>
    [GeneratedRegex(@"^#[0-9A-Fa-f]{6}\z")]
    private static partial Regex HexColor();

    sealed record Agreement(bool Accept) : RequestBody;

    sealed record NewNickname(string Nickname) : RequestBody;

    sealed record NewColor(string Color) : RequestBody;

    sealed record PushToken(string FCMToken) : RequestBody;
}
