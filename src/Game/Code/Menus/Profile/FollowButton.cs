/*
 * Sends a follow or unfollow request and changes its look only once the server has agreed.
 * OnAttach builds the button and its caption, and Initalise must come after it because it writes
 * to both. OnClick picks the request by isFollowed, and OnAnswer turns a success into another
 * Initalise call with the state inverted.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that follows a player, or stops doing so.</summary>
public sealed class FollowButton(ProfileView profileView) : Component
{
    UIButton button = null!;
    LocalizedText buttonText = null!;
    string userId = "";
    bool isFollowed;

    public void Initalise(bool isFollowed, string userId)
    {
        (this.isFollowed, this.userId) = (isFollowed, userId);
        buttonText.Show(isFollowed ? TranslationKey.UnfollowButton_Title : TranslationKey.FollowButton_Title);
        button.SetColor(isFollowed ? Theme.Sand : Theme.Yellow);
    }

    public void OnClick()
    {
        if (isFollowed)
            FollowerAPI.UnfollowUser(userId, OnAnswer);
        else
            FollowerAPI.FollowUser(userId, OnAnswer);
    }

    protected override void OnAttach()
    {
        button = Box.BlankButton(Theme.Yellow, OnClick);
        var caption = button.surface.AddRect("Caption").Inset(10, 2);
        caption.Text(TranslationKey.FollowButton_Title, 26, FontType.Stylized);
        buttonText = caption.Get<LocalizedText>()!;
    }

    void OnAnswer(bool success)
    {
        if (!success || IsDestroyed)
            return;
        // isFollowed still holds the state from before the tap, so with 12 followers an unfollow
        // gives 11 and a follow gives 13. Flipping it first would reverse the sign.
        profileView.followerCount += isFollowed ? -1 : 1;
        Initalise(!isFollowed, userId);
    }
}
