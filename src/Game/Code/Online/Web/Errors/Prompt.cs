namespace BrambleGlade.Online;

/// <summary>
/// Shows the dialogs and windows that a call waits on. The call goes on exactly once, also when the question is taken
/// away unanswered by a link or a change of scene.
/// </summary>
sealed class Prompt(Func<bool> isGone, Action? unanswered) : Component
{
    /// <summary>The failure messages on show or waiting, each with the continuations of the calls that it tells of.</summary>
    static readonly List<(Dialog Message, List<Action?> Then, bool Urgent)> failures = [];

    /// <summary>An error whose text is not translated.</summary>
    public static Dialog Error(string text) =>
        new(TranslationKey.Generic_Error, text, Globals.localizationConstants.defaultLanguage, messageIsRTL: false);

    /// <summary>
    /// Tells of a failed call. A message that is on show or waiting already takes the call in, so that one tap that
    /// sets off several calls gets one message; another message waits for its own dialog. Each is shown once, in
    /// order, and each continuation runs once, when the OK of its message is pressed.
    /// </summary>
    public static void TellFailure(Dialog message, Action? then = null, bool urgent = false)
    {
        if (failures.Find(failure => IsSame(failure.Message, message)) is { Then: { } waiting })
        {
            waiting.Add(then);
            return;
        }
        failures.Add((message, [then], urgent));
        if (failures.Count == 1)
            TellNextFailure();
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

    static void TellNextFailure()
    {
        var (message, then, urgent) = failures[0];
        Tell(message, Continue, urgent);

        void Continue()
        {
            failures.RemoveAt(0);
            foreach (var each in then)
                each?.Invoke();
            if (failures.Count > 0)
                TellNextFailure();
        }
    }

    static bool IsSame(Dialog one, Dialog other) => one.title == other.title && one.message == other.message;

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
