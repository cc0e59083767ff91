/*
 * A click flips the flag in DebugManager, which raises On_ToggleLogType in return. The icon's
 * colour is set from that signal and not from the click, so it follows the console's state.
 */
namespace BrambleGlade.Shell;

/// <summary>Shows or hides the rows of one type, and is greyed while they are hidden.</summary>
public sealed class DebugManagerToggleLogTypeButton(LogLevel type, Image image) : ConsoleButton
{
    static readonly Color disabledColor = Theme.Ink.SetAlpha(0.45f);

    readonly Color defaultColor = image.Color;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(DebugManager.On_ToggleLogType, OnToggleLogType);
    }

    protected override void OnClick(DebugManager console)
    {
        if (type == LogLevel.Error)
            console.ToggleErrors();
        else if (type == LogLevel.Warning)
            console.ToggleWarnings();
        else if (type == LogLevel.Info)
            console.ToggleLogs();
    }

    void OnToggleLogType(LogLevel toggled, bool show)
    {
        // ToggleErrors raises the signal for Exception as well, and the Error button ignores that
        // second call.
        if (toggled == type)
            image.Color = show ? defaultColor : disabledColor;
    }
}
