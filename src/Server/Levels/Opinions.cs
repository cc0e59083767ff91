/*
 * Turns a rating into changes of the level's two counters and of the player's own standing. The
 * three routes differ only in the opinion they hand to Set, which compares it with the one stored
 * before. HasEverLiked outlasts a cleared opinion, so liking again moves the counter but rewards
 * nobody.
 */
namespace BrambleGlade.Server;

/// <summary>Likes and dislikes. A player's first like of a level pays its creator.</summary>
static class Opinions
{
    public static void Map(Router router)
    {
        router.Get("level/{levelId}/like", call => Set(call, LevelOpinion.Liked));
        router.Get("level/{levelId}/dislike", call => Set(call, LevelOpinion.Disliked));
        router.Get("level/{levelId}/clear-opinion", call => Set(call, LevelOpinion.None));
    }

    static void Set(Call call, LevelOpinion opinion)
    {
        var level = StoredLevel.Of(call);
        if (level.IsBy(call.Me))
            throw Refusal.Saying(RefusalReason.RatingOwnLevel, "You cannot rate your own level.");

        var standing = Standing.Of(call, level);
        call.Db.Execute(
            "UPDATE Levels SET Likes = Likes + @likes, Dislikes = Dislikes + @dislikes WHERE LevelId = @LevelId",
            new
            {
                likes = Change(LevelOpinion.Liked),
                dislikes = Change(LevelOpinion.Disliked),
                level.LevelId,
            }
        );
        // Change reads the old opinion from the standing, so this must follow the update; set
        // earlier, it would make both differences 0.
        standing.Opinion = opinion;
        if (opinion == LevelOpinion.Liked && !standing.HasEverLiked)
        {
            standing.HasEverLiked = true;
            ThankCreator(call, level);
        }
        standing.Store(call);

        // Going from disliked to liked gives likes +1 and dislikes -1; liking twice gives 0 for
        // both.
        int Change(LevelOpinion counted) => (opinion == counted ? 1 : 0) - (standing.Opinion == counted ? 1 : 0);
    }

    static void ThankCreator(Call call, StoredLevel level)
    {
        Heat.Raise(call, level);
        Wallet.Pay(call, level.CreatorId, Tariff.Like, TransactionType.RecivedLike, level.Name);
        var news = $"{call.Me.Nickname} liked {level.Name}.";
        Inbox.Send(call, level.CreatorId, NotificationType.RecivedLike, "A new like", news, ShareLinks.Button(level));
    }
}
