/*
 * Names the causes that UnrecivedReward carries; a member inserted in the middle would renumber
 * those after it.
 */
namespace BrambleGlade.Protocol;

/// <summary>Why a balance changed.</summary>
public enum TransactionType
{
    Purchase,
    RecivedLike,
    BeatLevel,
    BeatNewLevel,
    BeatPromotedLevel,
    DailyChallengeParticipation,
    DailyChallengeThirdPlace,
    DailyChallengeSecondPlace,
    DailyChallengeFirstPlace,
    Gift,
    Refund,
    WonHat,
}
