/*
 * Follows and unfollows players, pages through the followed ones and counts a player's followers.
 * Each method has Call build a ServerCall with the same loading setting, then picks how it runs:
 * Send for a bare success, Fetch for a typed answer, Read for a number parsed out of the text.
 */
using System.Globalization;

namespace BrambleGlade.Online;

/// <summary>Following other players.</summary>
public static class FollowerAPI
{
    const string followUserEndpoint = "user/follow";
    const string unfollowUserEndpont = "user/unfollow";
    const string fetchFollowingsEndpoint = "user/followings";
    const int PageSize = 10;

    public static void FollowUser(string userId, Action<bool>? onComplete) =>
        Call(followUserEndpoint, new() { ["UserToFollow"] = userId }).Send(onComplete);

    public static void UnfollowUser(string userId, Action<bool>? onComplete) =>
        Call(unfollowUserEndpont, new() { ["UserToUnfollow"] = userId }).Send(onComplete);

    /// <summary>
    /// FromIndex goes out unchanged beside a count of 10, so it counts players and not pages:
    /// paging through the list means asking for 0, then 10, then 20.
    /// </summary>
    public static void FetchFollowings(int fromIndex, Action<bool, FollowedUsersResponse?>? onComplete) =>
        Call(fetchFollowingsEndpoint, new() { ["Count"] = PageSize, ["FromIndex"] = fromIndex })
            .Fetch(onComplete, OnInvalid.NoticeThenFailure);

    /// <summary>How many follow the player with that id. It is -1 after a failure.</summary>
    public static void FetchFollowerCount(string userId, Action<bool, int>? onComplete) =>
        Call(ServerPath.Format("user/{0}/follower-count", userId), null)
            .Read<int?>(
                text =>
                    int.TryParse(Answers.Member(text, "count"), CultureInfo.InvariantCulture, out int count)
                        ? count
                        : null,
                count => onComplete?.Invoke(count is not null, count ?? -1),
                OnInvalid.NoticeThenFailure
            );

    static ServerCall Call(string? path, RequestBody? body) => new(path) { Body = body, Loading = Loading.Throughout };
}
