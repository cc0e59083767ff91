/*
 * Shows what place a level would gain for an amount of bananas, and sends the boost. Show stores
 * the level and fetches the ranking; Prepare then sets the first amount. The step buttons go
 * through SetAmount, while typing goes through OnValueChanged, and both end in UpdateText, which
 * works out the places anew. Confirming closes the window before the request is sent, so OnAnswer
 * works from the fields alone.
 */
using System.Globalization;
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Lets the player spend bananas on one of their own levels, and shows the place that this would buy.</summary>
public sealed class BoostWindow : SpendingWindow
{
    const int FirstAmount = 10;
    /// <summary>
    /// Both the size of a large step and the amount from which it applies; below it the steps are
    /// of 1.
    /// </summary>
    const int LargeStep = 10;

    /// <summary>A level was boosted, so the lists of boosted and boostable levels are out of date.</summary>
    public static readonly Signal On_Boosted = new();

    Label title = null!;
    Label effectTextMesh = null!;
    TextField inputField = null!;
    UIRect currencyIcon = null!;
    BoostRanking rankings = new([]);
    string levelId = "";
    int coinsInvested;
    long createdOn;
    int amount;
    Action<int>? onComplete;

    /// <param name="createdOn">In ticks.</param>
    /// <param name="onComplete">Gets the level's new total after a boost.</param>
    public void Show(string levelId, int coinsInvested, string levelName, long createdOn, Action<int>? onComplete)
    {
        (this.levelId, this.coinsInvested, this.createdOn, this.onComplete) = (
            levelId,
            coinsInvested,
            createdOn,
            onComplete
        );
        // The title is written before the ranking is fetched, since it needs nothing from the
        // answer.
        DialogText.Format(TranslationKey.Boost_Title, levelName).WriteTo(title, FontType.Stylized);
        OpenWith<NewRankingsResponse>(
            answer => BoostAPI.FetchRankings(answer),
            Prepare,
            () => Show(levelId, coinsInvested, levelName, createdOn, onComplete)
        );
    }

    public void IncreaseAmount()
    {
        // A long, because a typed amount can be close to int.MaxValue, where adding a step would
        // overflow.
        long wanted = (long)amount + (amount < LargeStep ? 1 : LargeStep);
        // With 30 bananas, 25 goes to 30 without a message. A typed 50 brings the message for 60,
        // and is then lowered to 30.
        if (amount >= Wallet.Bananas)
            TellNotEnoughBananas((int)Math.Min(wanted, int.MaxValue));
        SetAmount((int)Math.Min(wanted, Wallet.Bananas));
    }

    /// <summary>
    /// At exactly 10 the step is still 1, so 10 goes to 9 and back. Above that it is 10: 15 goes to
    /// 5, and the result stops at 0.
    /// </summary>
    public void DecreaseAmount() => SetAmount(Math.Max(0, amount - (amount <= LargeStep ? 1 : LargeStep)));

    /// <summary>A typed amount may be more than the player holds: the server answers for that.</summary>
    public void OnValueChanged(string value)
    {
        // An empty field counts as 0 and a negative number is raised to 0. Text that is no int
        // leaves the amount as it was.
        if (string.IsNullOrWhiteSpace(value))
            amount = 0;
        else if (int.TryParse(value, CultureInfo.InvariantCulture, out int typed))
            amount = Math.Max(0, typed);
        // The field is left alone while the player types; otherwise clearing it would at once put
        // a 0 there.
        UpdateText(updateInputField: false);
    }

    public void UpdateText(bool updateInputField)
    {
        if (updateInputField)
            inputField.Text = amount.ToString(CultureInfo.InvariantCulture);
        currencyIcon.Active = inputField.Text != "";
        // The level's own entry does not count against it, because among equals FindRank counts
        // strictly older levels alone.
        int currentRank = rankings.FindRank(coinsInvested, createdOn);
        // Widened before adding, so that a huge typed amount cannot overflow into a negative total
        // and a last place.
        int newRank = rankings.FindRank((long)coinsInvested + amount, createdOn);
        DialogText
            .Format(TranslationKey.Boost_EffectDescription, amount, currentRank, newRank)
            .WriteTo(effectTextMesh, FontType.Stylized);
    }

    public void OnClickConfirm()
    {
        Close();
        // Confirming 0 just closes the window, without a request.
        if (amount <= 0)
            return;
        Host.ShowLoading();
        BoostAPI.BoostLevel(levelId, amount, OnAnswer);
    }

    protected override void Build()
    {
        window.AddLine("Rocket", 96).Icon("Arcade/rocket");
        title = AddBareTitle();
        // The title contains a level's name, and markup typed into it should appear as plain
        // characters.
        title.RichText = false;
        AddBody(TranslationKey.Boost_Description);
        inputField = AddAmountRow(DecreaseAmount, IncreaseAmount, out currencyIcon);
        inputField.Changed.Add(OnValueChanged);
        var effect = window.AddLine("Effect", 76);
        effect.Add(new Panel(Theme.Sand, Theme.Radius));
        effectTextMesh = effect.AddRect("Text").Inset(14, 6).BareText(21);
        AddButtonRow()
            .AddRect("Confirm")
            .Flexible()
            .TextButton(TranslationKey.Boost_Button_Confirm, Theme.Green, OnClickConfirm);
        AddCloseButton(Close);
    }

    bool Prepare(NewRankingsResponse answer)
    {
        // Without rankings the list is empty, and the level takes place 1.
        rankings = new(answer.Rankings ?? []);
        SetAmount(FirstAmount);
        return true;
    }

    void SetAmount(int value)
    {
        amount = value;
        UpdateText(updateInputField: true);
    }

    void OnAnswer(bool success)
    {
        if (!success)
        {
            // The server may have spent the bananas: the balance and the boosted lists are asked for again.
            Wallet.Refresh(_ =>
            {
                DialogCanvas.instance?.HideLoading();
                On_Boosted.Raise();
            });
            return;
        }
        DialogCanvas.instance?.HideLoading();
        // Uses the amount field again, so it must still hold what was sent. The total is raised
        // before onComplete gets it, and On_Boosted comes last, when the wallet and the caller are
        // up to date.
        Wallet.Spend(amount);
        coinsInvested += amount;
        onComplete?.Invoke(coinsInvested);
        On_Boosted.Raise();
    }
}

public static class BoostWindowOpening
{
    public static void ShowBoostWindow(
        this DialogCanvas canvas,
        string levelId,
        int coinsInvested,
        string levelName,
        long createdOn,
        Action<int>? onComplete
    ) => canvas.Window<BoostWindow>().Show(levelId, coinsInvested, levelName, createdOn, onComplete);
}
