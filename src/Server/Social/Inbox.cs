/*
 * Stores notifications for players and serves them back to their owner. Other code adds them
 * through Send, which also trims each recipient's feed; the player's requests then count the
 * unread ones, page through them and mark them as read. The IsRead flag ties these together: it
 * drives the unread count, and it decides whether Send may add the same message again.
 */
namespace BrambleGlade.Server;

/// <summary>Each player's feed of notifications.</summary>
static class Inbox
{
    /// <summary>
    /// Counts read and unread messages alike: with 201 in a feed, the one with the lowest Id is
    /// deleted even if it was never read.
    /// </summary>
    const int Kept = 200;

    public static void Map(Router router)
    {
        router.Get("notification/peek", CountUnread);
        router.Get("notification/get-latest", Latest);
        router.Patch<ReadRequest>("notification/mark-as-read", MarkAsRead);
    }

    /// <summary>Adds a message, unless the very same one is still unread.</summary>
    public static void Send(
        Work work,
        string userId,
        NotificationType type,
        string title,
        string body,
        NotificationLink link
    ) => Send(work, [userId], type, title, body, link);

    /// <summary>Adds a message for each of a few players, in one go, unless the very same one is still unread.</summary>
    public static void Send(
        Work work,
        IReadOnlyCollection<string> userIds,
        NotificationType type,
        string title,
        string body,
        NotificationLink link
    ) =>
        work.Db.Execute(
            """
            INSERT INTO Notifications (UserId, Type, Title, Body, LinkText, LinkUrl, CreatedOn)
            SELECT r.value, @type, @title, @body, @ButtonText, @Url, @Ticks FROM (SELECT DISTINCT value FROM json_each(@recipients)) r
            WHERE NOT EXISTS (SELECT 1 FROM Notifications WHERE UserId = r.value AND NOT IsRead AND Body = @body AND LinkUrl = @Url);
            DELETE FROM Notifications WHERE Id IN (
                SELECT Id FROM (
                    SELECT Id, ROW_NUMBER() OVER (PARTITION BY UserId ORDER BY Id DESC) AS Place FROM Notifications
                    WHERE UserId IN (SELECT value FROM json_each(@recipients)))
                WHERE Place > @Kept)
            """,
            new
            {
                recipients = Wire.Write(userIds),
                type,
                title,
                body,
                link.ButtonText,
                link.Url,
                work.Ticks,
                Kept,
            }
        );

    /// <summary>
    /// Send trims after it inserts, so a feed that it has just filled counts at most 200 here.
    /// </summary>
    static object CountUnread(Call call) =>
        call.Db.ExecuteScalar<int>(
            "SELECT COUNT(*) FROM Notifications WHERE UserId = @UserId AND NOT IsRead",
            new { call.Me.UserId }
        );

    /// <summary>
    /// Pages by offset from the newest Id, starting at the index in the fromIndex header. Fetching
    /// a message leaves it unread; only MarkAsRead changes that.
    /// </summary>
    static NotificationFeedResponse Latest(Call call)
    {
        var page = call.Page(Call.Number(call.Header("fromIndex")));
        var rows = call.Db.Query<(
            long Id,
            NotificationType Type,
            string Title,
            string Body,
            string LinkText,
            string LinkUrl,
            bool IsRead,
            long CreatedOn
        )>(
            """
            SELECT Id, Type, Title, Body, LinkText, LinkUrl, IsRead, CreatedOn FROM Notifications
            WHERE UserId = @UserId ORDER BY Id DESC LIMIT @Size OFFSET @From
            """,
            new
            {
                call.Me.UserId,
                page.Size,
                page.From,
            }
        );
        // The Id goes out as text, the form in which MarkAsRead takes it back. The creation time
        // serves for UpdatedOn as well, so marking a message as read does not alter it.
        var notifications = rows.Select(row => new Notification
        {
            NotificationId = $"{row.Id}",
            UserId = call.Me.UserId,
            Read = row.IsRead,
            NotificationType = row.Type,
            Title = row.Title,
            Body = row.Body,
            Links = [new() { ButtonText = row.LinkText, Url = row.LinkUrl }],
            CreatedOn = Work.Time(row.CreatedOn),
            UpdatedOn = Work.Time(row.CreatedOn),
        });
        return new() { NotifcationsPrPage = page.Size, Notifications = [.. notifications] };
    }

    /// <summary>
    /// Runs the update once for each id in the list. The condition on UserId keeps callers to their
    /// own messages: another player's id, or an unknown one, matches no row and raises no error.
    /// From then on Send can add the same message again.
    /// </summary>
    static void MarkAsRead(Call call) =>
        call.Db.Execute(
            "UPDATE Notifications SET IsRead = 1 WHERE Id = @id AND UserId = @UserId",
            call.Body<ReadRequest>().ReadNotificationsIds.Select(id => new { id, call.Me.UserId })
        );

    sealed record ReadRequest(List<string> ReadNotificationsIds) : RequestBody;
}
