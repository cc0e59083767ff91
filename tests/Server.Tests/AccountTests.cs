/*
 * Checks accounts through the server's HTTP routes: restoring, backups, names, followers and
 * settings. Each test registers its own players, changes something as one of them, and reads the
 * result back as the same or another player. Later assertions build on the state that earlier
 * requests left, so the order of the requests matters.
 */
namespace BrambleGlade.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_restore_token_signs_a_second_device_in_without_signing_the_first_out()
    {
        var fox = await Register();
        var newer = await fox.Get("user/enable-restore");

        // Asking for a newer token must not end the one from registration, so both are tried.
        foreach (var token in new[] { fox.RestoreToken, newer })
        {
            var restored = await new Player(this).Post<ProfileRestoreResponse>(
                "user/restore",
                new { RestoreToken = token }
            );
            Assert.Equal(fox.Id, restored.UserId);
            // The left side uses fox's own token after the restore, which shows that the first
            // device is still signed in.
            Assert.Equal(await fox.Coins(), await new Player(this) { Token = restored.Token }.Coins());
        }
        // An ordinary sign-in token is refused as a restore token, even when its owner sends it.
        Assert.Equal(600, (await fox.Send("POST", "user/restore", new { RestoreToken = fox.Token })).Status);
    }

    [Fact]
    public async Task A_backup_keeps_the_best_of_all_uploads_and_pays_each_level_once()
    {
        var fox = await Register();
        // Level 1 is beaten without a time, given as -1, and level 3 is sent unbeaten, so it must
        // be missing from the backup.
        await Upload(Beaten(0, 41, 3), Beaten(1, -1, -1), Beaten(2, 9, 9), new() { Index = 3 });
        // Read after the first upload, so it already includes any pay for the three beaten levels;
        // later uploads must not raise it.
        var coins = await fox.Coins();

        // 40 s and 90 beats 41 s and 3, because seconds count before the smaller part. A first
        // time replaces the -1 of level 1, while -1 must not replace the 9 s of level 2.
        await Upload(Beaten(0, 40, 90), Beaten(1, 5, 100), Beaten(2, -1, -1));
        // Neither a slower time nor an unbeaten record may undo what is stored.
        await Upload(Beaten(0, 41, 1), new() { Index = 1 });

        var backup = await fox.Backup();
        Assert.Equal(
            [(0, 40, 90), (1, 5, 100), (2, 9, 9)],
            backup.UserCampaignLevelData.Select(l => (l.Index, l.Seconds, l.Milliseconds))
        );
        Assert.Equal(coins, backup.Coins);
        Assert.Equal("You beat 3 campaign levels!", (await fox.Rewards())[^1].Description);

        Task Upload(params UserCampaignLevelDataDTO[] levels) =>
            fox.Ok("POST", "user/upload-backup", new { UserCampaignLevelData = levels });
        // The hundredths go into Milliseconds unscaled: Beaten(0, 41, 3) sends 3, and 100 comes
        // back as 100.
        static UserCampaignLevelDataDTO Beaten(int index, int seconds, int hundredths) =>
            new()
            {
                Index = index,
                Beaten = true,
                Seconds = seconds,
                Milliseconds = hundredths,
            };
    }

    [Fact]
    public async Task A_renamed_player_is_found_by_search_and_by_share_link()
    {
        // Owl already holds the name that fox is about to take, so from here only the identifier
        // tells the two apart.
        var (fox, owl) = (await Register(), await Register("Red Fox"));
        var renamed = Wire.Read<ChangeNicknameResponse>(
            await fox.Ok("PATCH", "user/update-nickname", new { Nickname = "Red Fox" })
        )!;

        // Lower case and an extra 0 before the identifier must still lead to exactly one player.
        var found = Assert.Single(
            (await owl.Get<PlayerSearchResponse>($"search/user/red%20fox/0{renamed.Identifier}")).profiles
        );
        // Splitting at slashes gives six pieces, counting the empty one after the scheme; the last
        // two are name and identifier, which the profile route takes in place of an id.
        var link = (await owl.Get<ProfileResponse>($"user/{found.UserId}/profile")).ShareUrl.Split('/');
        var profile = await owl.Get<ProfileResponse>($"user/{Uri.EscapeDataString(link[4])}/{link[5]}/profile");

        Assert.Equal((fox.Id, 6), (profile.UserId, link.Length));
        Assert.Equal(0, profile.Coins);
        // Without an identifier the search finds both players of that name, the searcher included.
        Assert.Equal(2, (await owl.Get<PlayerSearchResponse>("search/user/Red%20Fox/")).profiles.Count);
    }

    [Fact]
    public async Task Followers_hear_of_new_levels_and_only_they_can_mark_that_read()
    {
        var (fox, owl) = (await Register(), await Register("Owl"));
        await owl.Ok("POST", "user/follow", new { UserToFollow = fox.Id });
        // The repeated follow must succeed and still count once, as the follower counts below
        // show.
        await owl.Ok("POST", "user/follow", new { UserToFollow = fox.Id });
        var level = await fox.Publish("Green Tower");

        Assert.Equal("""{"count":1}""", await fox.Get("user/follower-count"));
        Assert.Equal("""{"count":1}""", await owl.Get($"user/{fox.Id}/follower-count"));
        Assert.Equal("""{"count":0}""", await fox.Get($"user/{owl.Id}/follower-count"));
        Assert.Equal(
            nameof(RefusalReason.NoSuchPlayer),
            (await owl.Refused("GET", "user/nobody/follower-count")).Reason
        );
        Assert.Equal(
            "Fox",
            Assert
                .Single(
                    (
                        await owl.Post<FollowedUsersResponse>("user/followings", new { Count = 10, FromIndex = 0 })
                    ).followedUsers
                )
                .Nickname
        );
        var news = Assert.Single((await owl.Get<NotificationFeedResponse>("notification/get-latest")).Notifications);
        // Publish returns the level's id, and the notification's first link has to end with it.
        Assert.EndsWith(level, news.Links[0].Url);

        var read = new { ReadNotificationsIds = new[] { news.NotificationId } };
        // Fox's request is answered as a success but must leave owl's notification unread; only
        // owl's own request brings the count from 1 to 0.
        await fox.Ok("PATCH", "notification/mark-as-read", read);
        Assert.Equal("1", await owl.Get("notification/peek"));
        await owl.Ok("PATCH", "notification/mark-as-read", read);
        Assert.Equal("0", await owl.Get("notification/peek"));

        await owl.Ok("POST", "user/unfollow", new { UserToUnfollow = fox.Id });
        Assert.False((await owl.Get<ProfileResponse>($"user/{fox.Id}/profile")).IsFollowed);
    }

    [Fact]
    public async Task Agreements_switches_and_clips_are_kept()
    {
        var fox = await Register();
        // Only the privacy agreement is withdrawn, so the terms must still read true below.
        await fox.Ok("PATCH", "user/update-privacy-policy-agreement", new { Accept = false });
        await fox.Ok("PATCH", "notification/toggle-notifications", new { Notification_NewFollower = true });
        var clip = await fox.Post<GifUploadResponse>("gif/uploadToGiphy", new { Base64 = Picture });

        Assert.Equal("true", await fox.Get("user/get-terms-of-service-agreement-status"));
        Assert.Equal("false", await fox.Get("user/get-privacy-policy-agreement-status"));
        Assert.True((await fox.Get<PushNotificationStatusResponse>("notification/status")).Notification_NewFollower);
        // The returned address has to serve exactly the bytes that were uploaded.
        Assert.Equal(Picture, await Http.GetByteArrayAsync(clip.Url));
    }
}
