/*
 * Draws one dialog choice and, when pressed, passes its callback to the current DialogCanvas.
 * Initalize must run before any press, since it stores the values that OnClick reads.
 */
namespace BrambleGlade.Shell;

/// <summary>A button of the dialog window.</summary>
public sealed class DialogButton : Component
{
    static readonly Color destructiveColor = Color.Hex(0xD42A3C);

    DialogButtonValues values = null!;

    /// <param name="takesBackKey">Whether the back key presses it.</param>
    public void Initalize(DialogButtonValues dialogButtonValues, bool takesBackKey)
    {
        values = dialogButtonValues;
        // Negative and Destructive buttons fall through to sand, as does a Neutral one whose key
        // is Generic_Cancel.
        var color = values.type switch
        {
            DialogButtonType.Positive => Theme.Green,
            DialogButtonType.Neutral when values.caption.key != TranslationKey.Generic_Cancel => Theme.Yellow,
            _ => Theme.Sand,
        };
        var button = Box.BlankButton(color, OnClick);
        if (takesBackKey)
            button.AsBackButton();

        var ink = values.type == DialogButtonType.Destructive ? destructiveColor : Theme.InkOn(color);
        var textMesh = button.surface.AddRect("Caption").Inset(10, 2).BareText(21, ink);
        values.caption.WriteTo(textMesh, values.caption.IsLiteral ? FontType.Stylized : FontType.Regular);
        // Must follow WriteTo, because the bold tags wrap the text it has just set. A translated
        // caption stays unbolded even when preferable.
        if (values.caption.IsLiteral && values.isPreferableButton)
            textMesh.Text = $"<b>{textMesh.Text}</b>";
    }

    public void OnClick()
    {
        if (DialogCanvas.instance is { } canvas)
            canvas.Complete(values.callback);
        else
            Log.Error("No Dialog Canvas exsists in the scene!");
    }
}
