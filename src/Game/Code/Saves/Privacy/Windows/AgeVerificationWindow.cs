/*
 * Takes an age as typed text and passes on a confirmed one only if it is a whole number from 0 to
 * 120. Show resets the controls that Build made, so Build must come first. Confirming, by button
 * or by submitting the field, ends either in Refuse, which explains the problem and keeps the
 * window open, or in Answer, which closes it and calls back. Cancelling goes straight to Answer.
 */
using System.Globalization;

namespace BrambleGlade.Saves;

/// <summary>Asks for the player's age, and stays open until it is a possible one.</summary>
public sealed class AgeVerificationWindow : ModalWindow
{
    /// <summary>
    /// Still allowed itself. The field takes three digits, so 121 to 999 can be typed and are
    /// caught by this limit.
    /// </summary>
    const int OldestAge = 120;

    TextField input = null!;
    Label reason = null!;
    UIRect cancelButton = null!;
    Action<bool, int>? callback;

    public override bool ClosesWithAll => false;

    /// <param name="callback">Gets whether the player confirmed, and the age.</param>
    public void Show(Action<bool, int> callback, bool showCancelButton)
    {
        (this.callback, cancelButton.Active, input.Text, reason.Object.Active) = (
            callback,
            showCancelButton,
            "",
            false
        );
        Host.HideLoading();
        Open();
        input.Focus();
    }

    public void OnClickConfirm()
    {
        // Tested before parsing, since an empty text would fail to parse too and get the message
        // for a wrong number.
        if (input.Text == "")
            Refuse("Input empty", TranslationKey.Age_Error_Empty);
        else if (!int.TryParse(input.Text, CultureInfo.InvariantCulture, out int age))
            Refuse("Unable to parse input", TranslationKey.Age_Error_NotANumber);
        else if (age is < 0 or > OldestAge)
            Refuse("Age outside of human lifespan.", TranslationKey.Age_Error_OutOfRange);
        else
            Answer(true, age);
    }

    /// <summary>
    /// The -1 is no age, so the callback has to look at the flag first.
    /// </summary>
    public void OnClickCancel() => Answer(false, -1);

    protected override void Build()
    {
        AddTitle(TranslationKey.Age_Title);
        AddBody(TranslationKey.Age_Body);
        input = window.AddLine("Entry", 64).AddRect("Age").Sized(170, 64).Field(TranslationKey.Age_Placeholder, 30);
        (input.DigitsOnly, input.CharacterLimit) = (true, 3);
        input.Submitted.Add(_ => OnClickConfirm());
        reason = window.AddLine("Reason").BareText(19, Theme.Red).Growing();
        var buttons = AddButtonRow();
        cancelButton = buttons.AddRect("Cancel").Flexible();
        cancelButton.TextButton(TranslationKey.Generic_Cancel, Theme.Sand, OnClickCancel).AsBackButton();
        buttons.AddRect("Confirm").Flexible().TextButton(TranslationKey.Generic_Confirm, Theme.Green, OnClickConfirm);
    }

    /// <param name="logged">For the log, in English.</param>
    /// <param name="told">For the player, in the window.</param>
    void Refuse(string logged, TranslationKey told)
    {
        Log.Info(logged);
        new DialogText(told).WriteTo(reason, FontType.Regular);
        reason.Object.Active = true;
        // The reason was hidden or held another text, so the window is laid out again before the
        // field is shaken.
        window.LayOutNow();
        input.Object.CompleteTweens();
        Tweens.PunchPosition(input.Object, new(22, 0), 0.45f, vibrato: 14);
        input.Focus();
    }

    void Answer(bool confirmed, int age)
    {
        Close();
        callback?.Invoke(confirmed, age);
    }
}

public static class AgeVerificationWindowOpening
{
    public static void ShowAgeVerification(
        this DialogCanvas canvas,
        Action<bool, int> callback,
        bool showCancelButton
    ) => canvas.Window<AgeVerificationWindow>().Show(callback, showCancelButton);
}
