/*
 * Opens one window per shot over the menu and takes it once it has had time to appear. Of does the
 * common work: it looks up DialogCanvas.instance when the shot is played, hands it to the opener
 * and runs 0.6 seconds. Openers that need no canvas ignore the argument. The callbacks are empty
 * or null, because no script answers its window.
 */
using BrambleGlade.Menus;

namespace BrambleGlade.Playtest;

/// <summary>Dialogs, overlays and the small windows.</summary>
sealed class WindowShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            Of("dialog", _ => Dialog.Tell(TranslationKey.Tips_Header, TranslationKey.Tips_HoldToJumpHeigher)),
            Of("dialog-choices", _ => Choices().Show()),
            Of("loading", canvas => canvas.ShowLoading()),
            Of(
                "progress",
                canvas =>
                {
                    canvas.ShowProgress();
                    // A value between the ends shows both the filled and the empty part of the
                    // bar.
                    canvas.SetProgress(0.42f);
                }
            ),
            Of("notice", _ => ShareSheet.Share("A link")),
            Of(
                "picker",
                canvas =>
                    canvas.ShowPickerWindow(
                        TranslationKey.Editor_PickNoun,
                        SaveManager.currentSave.language,
                        NameGenerator.GetNouns().Order(),
                        true,
                        true,
                        _ => { }
                    )
            ),
            Of("terms", canvas => canvas.ShowTermsOfService(_ => { })),
            Of("privacy", canvas => canvas.ShowPrivacyPolicy(_ => { })),
            Of("nickname", canvas => canvas.ShowNicknameWindow("Red Fox", (_, _) => { })),
            new(
                "window-nickname-empty",
                game =>
                {
                    // Built without Of, which fixes the wait at 0.6 seconds, while this shot needs
                    // its own.
                    DialogCanvas.instance.ShowNicknameWindow("", (_, _) => { });
                    // While the caret blinks on.
                    game.Run(1.1f);
                }
            ),
            Of("credits", canvas => canvas.ShowCredithWindow()),
            Of("review", canvas => canvas.ShowReviewWindow(null)),
        ];

    /// <summary>
    /// One neutral, one destructive and one positive button, so a single picture shows the three
    /// kinds together. The texts are borrowed and need not make sense as a question. The caller has
    /// to show the dialog.
    /// </summary>
    static Dialog Choices() =>
        new Dialog(TranslationKey.Menu_Options_ResetProgress_Title, TranslationKey.Menu_Options_ResetProgress_Body)
            .AddNeutralButton(TranslationKey.Generic_Cancel)
            .AddDestructiveButton(TranslationKey.Menu_ResetProgress_Button)
            .AddPositiveButton(TranslationKey.Generic_Later);

    static Shot Of(string name, Action<DialogCanvas> open) =>
        new(
            $"window-{name}",
            game =>
            {
                open(DialogCanvas.instance);
                game.Run(0.6f);
            }
        );
}
