/*
 * Describes a dialog as data: a title, a message and a list of buttons, each text being either a
 * translation key or a literal with its language and direction. The button methods all end in Add,
 * which records the button and returns the dialog for chaining. Show hands the result to the
 * scene's DialogCanvas, which queues it behind the dialogs that came before. Buttons belong before
 * Show, as the canvas may open the dialog during that very call.
 */
using static BrambleGlade.Shell.DialogButtonType;

namespace BrambleGlade.Shell;

/// <summary>A modal message: <c>new Dialog(title, message).AddNeutralButton(TranslationKey.Generic_Ok).Show()</c>.</summary>
public sealed class Dialog
{
    public readonly DialogText title;
    public readonly DialogText message;
    /// <summary>
    /// Kept in the order of the calls that add them.
    /// </summary>
    public readonly List<DialogButtonValues> buttons = [];

    public Dialog(DialogText title, DialogText message) => (this.title, this.message) = (title, message);

    public Dialog(TranslationKey titleKey, TranslationKey messageKey) =>
        (title, message) = (new(titleKey), new(messageKey));

    /// <summary>
    /// The parameter message hides the field of the same name, so the field needs its "this", while
    /// title already means the field.
    /// </summary>
    public Dialog(TranslationKey titleKey, string message, Language messageLanguage, bool messageIsRTL) =>
        (title, this.message) = (new(titleKey), Literal(message, messageLanguage, messageIsRTL));

    /// <summary>
    /// The direction flag comes last here, after the message's key and apart from the title's
    /// language.
    /// </summary>
    public Dialog(string title, Language titleLanguage, TranslationKey messageKey, bool titleIsRTL) =>
        (this.title, message) = (Literal(title, titleLanguage, titleIsRTL), new(messageKey));

    /// <summary>
    /// Here each flag stands before its language, unlike in the mixed constructors. Swapping the
    /// two does not compile, as their types differ.
    /// </summary>
    public Dialog(
        string title,
        bool titleIsRTL,
        Language titleLanguage,
        string message,
        bool messageIsRTL,
        Language messageLanguage
    ) =>
        (this.title, this.message) = (
            Literal(title, titleLanguage, titleIsRTL),
            Literal(message, messageLanguage, messageIsRTL)
        );

    /// <summary>Shows a message whose only button says OK.</summary>
    public static void Tell(TranslationKey titleKey, TranslationKey messageKey, Action? then = null) =>
        new Dialog(titleKey, messageKey).AddNeutralButton(TranslationKey.Generic_Ok, then).Show();

    /// <summary>A dialog whose message is a key's text with its placeholders filled.</summary>
    public static Dialog Formatted(TranslationKey titleKey, TranslationKey messageKey, params object?[] args) =>
        new(new DialogText(titleKey), DialogText.Format(messageKey, args));

    /// <summary>
    /// The callback is the button's answer. DialogCanvas.Complete runs an answer after the window
    /// has closed and the next waiting dialog has come up, so a dialog shown from a callback queues
    /// behind those already waiting. Without a callback there is nothing to run.
    /// </summary>
    public Dialog AddNeutralButton(TranslationKey key, Action? callback = null, bool isPreferedButton = false) =>
        Add(new(key), Neutral, callback, isPreferedButton);

    /// <summary>
    /// For literal captions the callback has no default, so a button without one must pass null.
    /// </summary>
    public Dialog AddNeutralButton(
        string text,
        Language language,
        Action? callback,
        bool isRightToLeftText,
        bool isPreferedButton = false
    ) => Add(Literal(text, language, isRightToLeftText), Neutral, callback, isPreferedButton);

    public Dialog AddPositiveButton(TranslationKey key, Action? callback = null, bool isPreferedButton = false) =>
        Add(new(key), Positive, callback, isPreferedButton);

    public Dialog AddPositiveButton(
        string text,
        Language language,
        Action? callback,
        bool isRightToLeftText,
        bool isPreferedButton = false
    ) => Add(Literal(text, language, isRightToLeftText), Positive, callback, isPreferedButton);

    public Dialog AddNegativeButton(TranslationKey key, Action? callback = null, bool isPreferedButton = false) =>
        Add(new(key), Negative, callback, isPreferedButton);

    public Dialog AddNegativeButton(
        string text,
        Language language,
        Action? callback,
        bool isRightToLeftText,
        bool isPreferedButton = false
    ) => Add(Literal(text, language, isRightToLeftText), Negative, callback, isPreferedButton);

    /// <summary>
    /// Destructive is just a type recorded with the button. Nothing here adds a further question
    /// before the callback.
    /// </summary>
    public Dialog AddDestructiveButton(TranslationKey key, Action? callback = null, bool isPreferedButton = false) =>
        Add(new(key), Destructive, callback, isPreferedButton);

    public Dialog AddDestructiveButton(
        string text,
        Language language,
        Action? callback,
        bool isRightToLeftText,
        bool isPreferedButton = false
    ) => Add(Literal(text, language, isRightToLeftText), Destructive, callback, isPreferedButton);

    /// <summary>
    /// No completion action is passed on. A caller who must hear of the end even when the dialog is
    /// closed unanswered can use DialogCanvas.Show with onComplete.
    /// </summary>
    public void Show(bool instant = false)
    {
        // Without a canvas the dialog is dropped after the error is logged: it is not kept for a
        // later scene, and its callbacks do not run.
        if (DialogCanvas.instance is { } canvas)
            canvas.Show(this, instant);
        else
            Log.Error("There is no dialog canvas in the scene!");
    }

    /// <summary>A blank text falls back on a key, and that should at least say that something is amiss.</summary>
    static DialogText Literal(string text, Language language, bool isRightToLeft) =>
        new(TranslationKey.Generic_Error, text, language, isRightToLeft);

    /// <summary>
    /// Changes this dialog and returns the same instance, not a copy, so a dialog kept for reuse
    /// gains another button with each call.
    /// </summary>
    Dialog Add(DialogText caption, DialogButtonType type, Action? callback, bool isPreferedButton)
    {
        buttons.Add(new(caption, type, callback, isPreferedButton));
        return this;
    }
}
