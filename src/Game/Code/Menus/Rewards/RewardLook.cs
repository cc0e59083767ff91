/*
 * Works out a reward's picture, headline and reason from its type, amount, level name and hat.
 * RewardPresenter reads the extension properties, while PileOf and ReasonKey hold the choices by
 * type. Types that these two do not list fall back to the first pile and to the server's
 * description.
 */
using BrambleGlade.Play;
using static BrambleGlade.Protocol.TransactionType;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Menus;

/// <summary>The picture and the words for a reward. What this version does not know is shown plainly.</summary>
public static class RewardLook
{
    /// <summary>The least amount of each pile of bananas after the first.</summary>
    static readonly int[] pileAmounts = [3, 5, 15, 25, 50, 100];

    extension(UnrecivedReward reward)
    {
        public bool IsHat => reward.TransactionType == WonHat;

        // PileOf counts from 0 and the pictures from 1, so they run from bananas-1 to bananas-7. A
        // won hat that is not wearable also lands in PileOf, whose default gives bananas-1.
        public string Illustration =>
            reward.IsHat && reward.Hat.IsWearable ? reward.Hat.ArtPath : $"Rewards/bananas-{PileOf(reward) + 1}";

        /// <summary>The hat's name, or the amount with its sign.</summary>
        public string Headline =>
            !reward.IsHat ? FormattableString.Invariant($"{reward.ChangeInBalance:+0;-0}")
            : reward.Hat.IsWearable ? reward.Hat.Title
            : "?";

        public DialogText Reason =>
            ReasonKey(reward) is { } key
                ? DialogText.Format(key, reward.LevelName)
                : InServersWords(reward.Description);
    }

    /// <summary>
    /// For likes, gifts and refunds the pile is the number of thresholds reached: 20 reaches 3, 5
    /// and 15, so pile 3, and 2 reaches none, so pile 0. The other types have a fixed pile whatever
    /// the amount.
    /// </summary>
    static int PileOf(UnrecivedReward reward) =>
        reward.TransactionType switch
        {
            RecivedLike or Gift or Refund => pileAmounts.Count(least => reward.ChangeInBalance >= least),
            BeatNewLevel or BeatPromotedLevel => 1,
            DailyChallengeParticipation => 3,
            DailyChallengeThirdPlace => 4,
            DailyChallengeSecondPlace => 5,
            DailyChallengeFirstPlace => 6,
            _ => 0,
        };

    /// <summary>
    /// Likes and beaten levels get their text only with a level name, and a blank one counts as
    /// missing, as it can be after RewardOrder groups likes under an empty name. Gifts and refunds
    /// have no key. Null makes Reason use the server's description.
    /// </summary>
    static TranslationKey? ReasonKey(UnrecivedReward reward) =>
        (reward.TransactionType, NamesLevel: !string.IsNullOrWhiteSpace(reward.LevelName)) switch
        {
            (RecivedLike, true) => Rewards_RecivedLike_Description,
            (BeatLevel or BeatNewLevel or BeatPromotedLevel, true) => Rewards_BeatLevel_Description,
            (DailyChallengeParticipation, _) => Rewards_DailyChallengeParticipation_Description,
            (DailyChallengeThirdPlace, _) => Rewards_DailyChallengeThirdPlace_Description,
            (DailyChallengeSecondPlace, _) => Rewards_DailyChallengeSecondPlace_Description,
            (DailyChallengeFirstPlace, _) => Rewards_DailyChallengeFirstPlace_Description,
            (WonHat, _) => Rewards_Cards_Description,
            _ => null,
        };

    /// <summary>Without a description the line just says "Rewards".</summary>
    static DialogText InServersWords(string? description)
    {
        var language = Globals.localizationConstants.defaultLanguage;
        return new(Menu_Rewards, description, language, Localization.IsRightToLeftLanguage(language));
    }
}
