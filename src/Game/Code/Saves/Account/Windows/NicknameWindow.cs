/*
 * Takes a nickname from the player and checks its form before the caller gets it. Confirming by
 * button or by submitting the field runs the same checks. A bad name goes to Refuse, which leaves
 * the window open; a good one, or a cancel, goes to Answer, which closes it and calls back. Show
 * writes to controls that Build creates, so Build must have run first.
 */
using System.Text.RegularExpressions;

namespace BrambleGlade.Saves;

/// <summary>Asks for a nickname, and stays open until it is a valid one.</summary>
public sealed partial class NicknameWindow : ModalWindow
{
    /// <summary>
    /// Both limits are allowed lengths. The log text in OnClickConfirm repeats the numbers and has
    /// to change with them.
    /// </summary>
    const int Shortest = 2;
    const int Longest = 12;

    TextField inputField = null!;
    Label rules = null!;
    Action<bool, string>? onCallback;

    /// <summary>
    /// Runs of letters and digits joined by single spaces, underscores or hyphens: Bob_7 passes,
    /// while _Bob and Bob__7 do not. The hyphen stands last in its brackets, where it is literal
    /// and not a range.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9]+(?:[ _-][A-Za-z0-9]+)*$")]
    private static partial Regex Valid { get; }

    /// <param name="callback">Gets whether the player confirmed, and the nickname.</param>
    public void Show(string? currentNickname, Action<bool, string> callback)
    {
        (inputField.Text, rules.Color, onCallback) = (currentNickname ?? "", Theme.FadedInk, callback);
        Open();
        inputField.Focus();
    }

    public void OnClickConfirm()
    {
        string text = inputField.Text;
        if (text.Length is < Shortest or > Longest)
            Refuse("Length not between 2 and 12");
        else if (!Valid.IsMatch(text))
            Refuse("Regex Fail");
        else
            Answer(true, text);
    }

    public void OnClickCancel() => Answer(false, "");

    protected override void Build()
    {
        AddTitle(TranslationKey.Nickname_Title);
        inputField = window.AddLine("Nickname").Field(TranslationKey.Nickname_Placeholder, 24);
        inputField.Submitted.Add(_ => OnClickConfirm());
        rules = window.AddLine("Rules").Text(TranslationKey.Nickname_Rules, 17).Growing();
        var buttons = AddButtonRow();
        buttons
            .AddRect("Cancel")
            .Flexible()
            .TextButton(TranslationKey.Generic_Cancel, Theme.Sand, OnClickCancel)
            .AsBackButton();
        buttons.AddRect("Confirm").Flexible().TextButton(TranslationKey.Generic_Confirm, Theme.Green, OnClickConfirm);
    }

    /// <summary>
    /// The red stays until the next Show sets the faded ink again.
    /// </summary>
    void Refuse(string reason)
    {
        Log.Error(reason);
        rules.Color = Theme.Red;
        rules.Object.CompleteTweens();
        Tweens.PunchScale(rules.Object, new(0.08f), 0.4f);
        inputField.Focus();
    }

    void Answer(bool confirmed, string nickname)
    {
        Close();
        onCallback?.Invoke(confirmed, nickname);
    }
}

public static class NicknameWindowOpening
{
    public static void ShowNicknameWindow(
        this DialogCanvas canvas,
        string? currentNickname,
        Action<bool, string> callback
    ) => canvas.Window<NicknameWindow>().Show(currentNickname, callback);
}
