using BrambleGlade.Levels;
using BrambleGlade.Online;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Menus;

/// <summary>Endless mode, a chain of levels that the server picks: its tile in the menu, and the challenge on its page.</summary>
public sealed class EndlessManager(EndlessPanel panel, ScreenScroller screenScroller)
    : GatedButton(Menu_WorldLocked_Header, Endless_Unlock)
{
    const int requiredUnlock = 24;

    EndlessChallengeResponse? currentChallenge;

    LevelPreview Preview => panel.levelPreview;

    public override int GetNumberOfLevelsRequiredToUnlock() =>
        Math.Max(0, requiredUnlock - SaveManager.currentSave.CountBeaten());

    public void ShowEndlessChallenge() => OnClick();

    public void SkipChallenge()
    {
        if (currentChallenge is null)
            Preview.OnClick();
        else
            Dialog
                .Formatted(Endless_Reroll_Header, Endless_Reroll_Body, new LeftToRight(currentChallenge.RerollCost))
                .AddNegativeButton(Generic_Cancel)
                .AddPositiveButton(Generic_Yes, () => TakeChallenge(EndlessAPI.SkipChallenge, PayForSkip, isPaid: true))
                .Show();
    }

    /// <summary>
    /// The server counts only the level that it dealt last, which another device, or a skip whose answer was lost,
    /// may have changed since this one was shown: it is asked first, and its level is played.
    /// </summary>
    public void Play()
    {
        if (currentChallenge is null)
            Preview.OnClick();
        else if (!SceneLoader.isLoadingScene)
            TakeChallenge(EndlessAPI.FetchChallenge, StartLevel);
    }

    public void LoadLevel(EndlessChallengeResponse challenge)
    {
        if (challenge.ToLevel() is not { } level)
            return;
        Preview.SetName(level.PublishedLevelMeta.Name);
        FromBytes(challenge.thumbnail);
        panel.Tint(level.MainColor);
    }

    public void FromBytes(byte[]? bytes) => Preview.FromBytes(bytes);

    /// <returns>Whether it is an error, of which the player has then been told.</returns>
    public bool HandleError(EndlessError error)
    {
        if (error is not (EndlessError.NoMoreLevels or EndlessError.CantAffordToSkip))
            return false;
        new Dialog(
            Generic_Error,
            error == EndlessError.NoMoreLevels ? Endless_Error_NoMoreLevels : Endless_Error_CantAffordSkip
        )
            .AddNeutralButton(Generic_Ok, Preview.OnClick, isPreferedButton: true)
            .Show();
        return true;
    }

    protected override void Build()
    {
        var icon = Content.AddRect("Icon").At(Anchor.Left, 16, 0, 42, 42);
        icon.Icon("infinity", Accent);
        var caption = Content.AddRect("Caption").Inset(64, 4, 14, 4);
        caption.Text(Endless_Title, 28, FontType.Stylized);
        caption.Add(new IconGivesWay(icon, besideIcon: 64, withoutIcon: 14));
    }

    protected override void Enter()
    {
        if (currentChallenge is null)
            TakeChallenge(EndlessAPI.FetchChallenge, Present);
        else
            screenScroller.Next();
    }

    void TakeChallenge(
        Action<Action<bool, EndlessChallengeResponse?>> call,
        Action<EndlessChallengeResponse> then,
        bool isPaid = false
    ) =>
        this.Request(
            call,
            answer =>
            {
                if (answer is null)
                {
                    // The server may have taken the bananas and dealt another level: both are asked for again.
                    if (isPaid)
                        AskAgain();
                    return;
                }
                // A skip refused for money means that the count was wrong: it is asked for again.
                if (isPaid && answer.Error == EndlessError.CantAffordToSkip)
                    Wallet.Refresh();
                currentChallenge = HandleError(answer.Error) ? null : answer;
                if (currentChallenge is null)
                    Preview.Reset();
                else
                    LoadLevel(answer);
                then(answer);
            }
        );

    void StartLevel(EndlessChallengeResponse answer)
    {
        if (currentChallenge?.ToLevel() is not { } level || SceneLoader.isLoadingScene || !level.CheckVersion())
            return;
        LevelAPI.CountPlay(level.PublishedLevelMeta.LevelId, level.PublishedLevelMeta.CreatorUserId);
        GlobalSingleton.windowIndex = MenuLayout.ForkPage;
        level.StartFreePlay(MenuLocation.EndlessMode);
    }

    void Present(EndlessChallengeResponse answer)
    {
        if (answer.PersonalScore >= 0)
            panel.ShowScore(answer.PersonalScore);
        screenScroller.Next();
    }

    void PayForSkip(EndlessChallengeResponse answer)
    {
        if (currentChallenge is not null)
            Wallet.Spend(answer.RerollCost);
    }

    /// <summary>
    /// After a skip whose answer was lost: the server's challenge and its balance. Quietly, for the failure has been told;
    /// when this fails too, Play asks again.
    /// </summary>
    void AskAgain()
    {
        Wallet.Refresh();
        EndlessAPI.FetchChallenge(
            failSilently: true,
            onComplete: (_, answer) =>
            {
                if (IsDestroyed || answer is null)
                    return;
                currentChallenge = answer.Error == EndlessError.None ? answer : null;
                if (currentChallenge is null)
                    Preview.Reset();
                else
                    LoadLevel(answer);
                if (answer.PersonalScore >= 0)
                    panel.ShowScore(answer.PersonalScore);
            }
        );
    }
}
