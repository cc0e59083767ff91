/*
 * Shows the running level's name and creator and lets the player rate or share it. Show fills the
 * window, opens it and then asks GameMaster for the player's opinion, which sets the two toggles.
 * A toggle leads through UpdateOpinion to SendOpinion, which locks the buttons until the server
 * has answered. The level is read from GameMaster each time and may be null.
 */
using BrambleGlade.Online;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>The menu of an online level: like it, dislike it, share its link, visit its maker.</summary>
public sealed class PlayMenuWindow : ModalWindow
{
    /// <summary>
    /// The opacity of a group that is switched off; Toggle stops its touches along with it.
    /// </summary>
    const float OffAlpha = 0.25f;

    Label title = null!;
    CanvasGroup opinionButtons = null!;
    CanvasGroup otherButtons = null!;
    CreatorButton creatorButton = null!;
    UIToggleButton likeButton = null!;
    UIToggleButton dislikeButton = null!;

    static PublishedLevelMeta? Level => GameMaster.instance.PublishedLevel;

    protected override float Width => 340;

    public void Show()
    {
        title.Text = Level?.Name ?? "";
        creatorButton.Show(Level);
        Open();
        UpdateOpinionButtons();
    }

    public void LikeLevel() => SendOpinion(LevelOpinion.Liked, LevelAPI.LikeLevel);

    public void DislikeLevel() => SendOpinion(LevelOpinion.Disliked, LevelAPI.DislikeLevel);

    public void ClearOpinion() => SendOpinion(LevelOpinion.None, LevelAPI.ClearLevelOpinion);

    public void ShowCreatorProfile() => creatorButton.OnClick();

    public static void Share()
    {
        if (Level?.ShareUrl is { } link)
            ShareSheet.Share(link);
    }

    protected override void Build()
    {
        title = window.AddLine("Title", 40).Text("", 28, FontType.Stylized).Plain();

        var opinions = AddButtonRow();
        opinionButtons = opinions.Add(new CanvasGroup());
        likeButton = AddToggle(opinions, "Like", "like", Theme.Green);
        dislikeButton = AddToggle(opinions, "Dislike", "dislike", Theme.Red);
        // The toggles exclude each other in both directions. UpdateOpinion asks the like button
        // first, so with both on, a tap on dislike would send a like.
        likeButton.ExclusiveButtons.Add(dislikeButton);
        dislikeButton.ExclusiveButtons.Add(likeButton);

        var others = window.AddLine("Others").AsColumn(spacing: 14);
        otherButtons = others.Add(new CanvasGroup());
        creatorButton = others.AddLine("Creator").Add(new CreatorButton(HandOverToProfile));
        others.AddLine("Share").TextButton(TranslationKey.Generic_Share, Theme.Blue, Share, "share");
        AddCloseButton(Close);
    }

    /// <summary>
    /// Closes the menu for the creator's profile, which covers the level. The level stays paused until the player leaves
    /// the profile: the end of the menu's dimming would otherwise let the animal run, and the clock count, behind it.
    /// </summary>
    void HandOverToProfile()
    {
        // The pause is held before the windows close, so that none of the closing runs without it.
        PopupCanvas.instance.HoldPause();
        Host.CloseAllWindows();
    }

    static void Toggle(CanvasGroup buttons, bool on) =>
        (buttons.Alpha, buttons.BlocksTouches) = (on ? 1 : OffAlpha, on);

    static void ShowPressed(UIButton button, bool pressed)
    {
        if (pressed)
            button.Press();
        else
            button.Release();
    }

    UIToggleButton AddToggle(UIRect row, string name, string icon, Color color)
    {
        var toggle = row.AddRect(name).Flexible().Chunky(new UIToggleButton(), color);
        toggle.surface.AddRect("Icon").Inset(8).Icon(icon);
        toggle.On_Toggle.Add(UpdateOpinion);
        return toggle;
    }

    void ToggleOptionButtons(bool on) => Toggle(opinionButtons, on);

    void ToggleAllButtons(bool on)
    {
        ToggleOptionButtons(on);
        Toggle(otherButtons, on);
    }

    /// <summary>The toggles stay off until it is known what they should show.</summary>
    void UpdateOpinionButtons()
    {
        ToggleOptionButtons(false);
        GameMaster.instance.GetUserStats(
            (success, stats) =>
            {
                // Without stats neither comparison holds, so both buttons are released. They stay
                // off too if the request failed.
                ShowPressed(likeButton, stats?.Opinion == LevelOpinion.Liked);
                ShowPressed(dislikeButton, stats?.Opinion == LevelOpinion.Disliked);
                ToggleOptionButtons(success);
            }
        );
    }

    /// <summary>
    /// Derives the opinion from the state of both toggles, not from which one was tapped. Turning
    /// off a like leaves both off, and the opinion is then cleared, provided that GameMaster has
    /// one cached.
    /// </summary>
    void UpdateOpinion()
    {
        if (likeButton.isOn)
            LikeLevel();
        else if (dislikeButton.isOn)
            DislikeLevel();
        else if (GameMaster.instance.OpinionCached())
            ClearOpinion();
    }

    /// <summary>
    /// Takes the request as a delegate, so that liking, disliking and clearing share the locking
    /// and the handling of the answer. Without a level nothing is sent.
    /// </summary>
    void SendOpinion(LevelOpinion opinion, Action<string?, string?, Action<bool>?> send)
    {
        if (Level is not { } level)
            return;
        Host.ShowLoading();
        ToggleAllButtons(false);
        send(
            level.LevelId,
            level.CreatorUserId,
            success =>
            {
                Host.HideLoading();
                // Has to precede the branch below: after a failure UpdateOpinionButtons switches
                // the toggles off again while it fetches what they should show. After a success
                // the toggles are right already and just the cached opinion changes.
                ToggleAllButtons(true);
                if (success)
                    GameMaster.instance.ChangeOpinion(opinion);
                else
                    UpdateOpinionButtons();
            }
        );
    }
}
