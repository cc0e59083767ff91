/*
 * Fills a list row with a level's details and decides which badges and boost controls it shows.
 * OnAttach builds the elements, after which Initalize stores the level and sets each part from it
 * and from the player's save. Taps on the row are handled by LevelEntry, which uses the stored
 * level and exit location. The boost button opens a window instead, which gets a callback for
 * updating the invested amount.
 */
namespace BrambleGlade.Menus;

/// <summary>Makes its element a level's row in a list.</summary>
public sealed class LevelElement : LevelEntry
{
    public const float Height = 88;

    /// <summary>
    /// Equals the row's height less its padding of 7 above and below: 88 - 14 = 74.
    /// </summary>
    const float ThumbnailSize = 74;
    /// <summary>
    /// A multiplier of 1 earns no bonus badge, though the row still prints it as 1x.
    /// </summary>
    const int LeastBonus = 2;

    Label number = null!;
    Label title = null!;
    Label body = null!;
    Label multiplier = null!;
    Label difficulity = null!;
    Label boostAmount = null!;
    UIRect bananaBonusIcon = null!;
    UIRect levelCompletedIcon = null!;
    UIRect boostButton = null!;

    protected override Vector2 Punch => RowLook.Punch;

    /// <param name="index">The row shows no number unless it is above 0.</param>
    public void Initalize(
        int index,
        LevelInfoDTO levelInfo,
        MenuLocation exitLocation,
        bool showLevelComplete,
        bool mayShowBoostButton
    )
    {
        (this.levelInfo, this.exitLocation) = (levelInfo, exitLocation);
        var save = SaveManager.currentSave;
        bool isOwn = save.IsLocalUser(levelInfo.CreatorUserId);
        // The player's own levels count as known even if they were never played. The tick needs a
        // known level and the bonus an unknown one, so the two badges, which share a corner, can't
        // show together.
        bool isKnown = isOwn || save.levelsPlayed.Contains(levelInfo.LevelId);
        boostButton.Active = isOwn && levelInfo.CanBeBoosted && mayShowBoostButton;
        levelCompletedIcon.Active = isKnown && showLevelComplete;
        bananaBonusIcon.Active = !isKnown && levelInfo.RewardMultipler >= LeastBonus;
        // The amount depends on the list alone, so it also shows on levels by others, which get no
        // boost button.
        boostAmount.Object.Active = mayShowBoostButton;
        UpdateBoostedAmountText(levelInfo.CoinsInvested);
        ShowNumber(index);

        Object.Name = $"LevelElement ({levelInfo.Name})";
        title.Text = levelInfo.Name;
        DialogText
            .Format(TranslationKey.LevelElement_Creator, new LeftToRight(levelInfo.Creator))
            .WriteTo(body, FontType.Regular);
        // The sprite tag draws the banana inside the text, so this label has to go on reading
        // markup.
        multiplier.Text = $"{levelInfo.RewardMultipler}x<sprite name=\"Bananas_0\" color=#FFFFFFFF>";
        LocalizeDifficulty(levelInfo.Difficulty, difficulity);
        ShowThumbnail();
    }

    /// <summary>
    /// A place of 0 or less hides the label, for lists without an order.
    /// </summary>
    public void ShowNumber(int place) => (number.Object.Active, number.Text) = (place > 0, $"{place}.");

    public void UpdateBoostedAmountText(int coinsInvested) => boostAmount.Text = $"+{coinsInvested}";

    public static void LocalizeDifficulty(Difficulty difficulty, Label textMesh) =>
        difficulty.WriteTo(textMesh, FontType.Regular);

    /// <summary>
    /// Passing UpdateBoostedAmountText lets the window change this row's figure without the list
    /// being loaded again.
    /// </summary>
    public void BoostLevel() =>
        DialogCanvas.instance.ShowBoostWindow(
            levelInfo.LevelId,
            levelInfo.CoinsInvested,
            levelInfo.Name,
            levelInfo.CreatedOn.Ticks,
            UpdateBoostedAmountText
        );

    protected override void OnAttach()
    {
        Box.Card().AsRow(spacing: 8, padding: 7).FlatButton(OnClick);
        var thumbnail = Box.AddRect("Thumbnail").Sized(ThumbnailSize, 0);
        // Added before the number and the badges, which lie over the picture.
        AddThumbnail(thumbnail);
        number = thumbnail
            .AddRect("Number")
            .At(Anchor.TopLeft, 1, 4, 50, 28)
            .Text("", 22, FontType.Stylized_Outlined, alignment: Align.Start)
            .Plain();
        levelCompletedIcon = AddBadge(thumbnail, "Completed", "tick", Theme.Green);
        bananaBonusIcon = AddBadge(thumbnail, "Bonus", Banana.Art, Theme.Purple);

        var texts = Box.AddRect("Texts").Flexible();
        // The three lines stack to 51 + 22 = 73, just within the 74 that the padding leaves.
        title = texts.AddRect("Name").AlongTop(30, inset: 3).Name(23, FontType.Stylized);
        body = texts.AddRect("Creator").AlongTop(22, gap: 29, inset: 3).Name(16, color: Theme.FadedInk);
        difficulity = texts
            .AddRect("Difficulty")
            .AlongTop(22, gap: 51, inset: 3)
            .BareText(16, Theme.SideOf(Theme.Teal), Align.Start);

        var figures = Box.AddRect("Figures").Sized(58, 0);
        figures.Add(new Column { Alignment = Align.Center });
        multiplier = figures.AddLine("Multiplier", 30).Text("", 22, FontType.Stylized);
        multiplier.Wraps = false;
        boostAmount = figures.AddLine("Invested", 28).Text("", 21, FontType.Stylized, Theme.Orange).Plain();

        boostButton = Box.AddRect("Boost").Sized(58, 0);
        boostButton.IconButton("Arcade/rocket", Theme.Blue, BoostLevel);
    }

    static UIRect AddBadge(UIRect thumbnail, string name, string icon, Color color)
    {
        // The positive x and negative y push the badge slightly out over the thumbnail's corner.
        var badge = thumbnail.AddRect(name).At(Anchor.BottomRight, 5, -4, 30, 30);
        badge.Add(new Panel(color, 15) { Border = (Theme.Cream, 2) });
        badge.AddRect("Icon").Inset(6).Icon(icon);
        return badge;
    }
}
