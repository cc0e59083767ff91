namespace BrambleGlade.Online;

/// <summary>
/// Shows the dialogs and windows that a call waits on. The call goes on exactly once, also when the question is taken
/// away unanswered by a link or a change of scene.
/// </summary>
sealed class Prompt(Func<bool> isGone, Action? unanswered) : Component
{
    /// <summary>The continuations of the failure message on show, or waiting to be shown.</summary>
    static List<Action?>? openFailure;

    /// <summary>An error whose text is not translated.</summary>
    public static Dialog Error(string text) =>
        new(TranslationKey.Generic_Error, text, Globals.localizationConstants.defaultLanguage, messageIsRTL: false);

    /// <summary>
    /// Tells of a failed call. While one such message waits for its OK, another joins it instead of stacking a dialog
    /// of its own: one tap that sets off several calls gets one message. Each continuation runs once, in order.
    /// </summary>
    public static void TellFailure(Dialog message, Action? then = null, bool urgent = false)
    {
        if (openFailure is { } open)
        {
            open.Add(then);
            return;
        }
        var joined = openFailure = [then];
        Tell(message, Continue, urgent);

        void Continue()
        {
            if (openFailure == joined)
                openFailure = null;
            foreach (var each in joined)
                each?.Invoke();
        }
    }

    /// <summary>Shows a message with an OK button, in place of the overlays.</summary>
    /// <param name="urgent">It is there at once, and its button is the preferred one.</param>
    public static void Tell(Dialog message, Action? then = null, bool urgent = false)
    {
        Overlays.Hide();
        Ask(message.AddNeutralButton(TranslationKey.Generic_Ok, then, urgent), unanswered: then, instant: urgent);
    }

    public static void Ask(Dialog dialog, Action? unanswered = null, bool instant = false)
    {
        var canvas = DialogCanvas.instance;
        var prompt = Watch(() => canvas is null or { IsDestroyed: true }, unanswered);
        canvas?.Show(dialog, instant, prompt.End);
    }

    /// <summary>A window that goes away unanswered counts as declined.</summary>
    public static void Agreement<T>(Action<bool> answer)
        where T : AgreementWindow, new()
    {
        var window = DialogCanvas.instance?.Window<T>();
        var prompt = Watch(window, () => answer(false));
        window?.Show(accepted =>
        {
            prompt.End();
            answer(accepted);
        });
    }

    /// <param name="answer">Gets null when the window is cancelled or goes away.</param>
    public static void Nickname(Action<string?> answer)
    {
        Overlays.HideLoading();
        var window = DialogCanvas.instance?.Window<NicknameWindow>();
        var prompt = Watch(window, () => answer(null));
        window?.Show(
            "",
            (confirmed, nickname) =>
            {
                prompt.End();
                answer(confirmed ? nickname : null);
            }
        );
    }

    protected override void Update()
    {
        if (!isGone())
            return;
        End();
        unanswered?.Invoke();
    }

    static Prompt Watch(ModalWindow? window, Action unanswered) =>
        Watch(() => window is not { IsDestroyed: false, IsOpen: true }, unanswered);

    static Prompt Watch(Func<bool> isGone, Action? unanswered) =>
        new SceneObject("Prompt") { OutlivesScene = true }.Add(new Prompt(isGone, unanswered));

    void End()
    {
        Enabled = false;
        Object.Destroy();
    }
}
