namespace BrambleGlade.Shell;

/// <summary>The window that shows a <see cref="Dialog"/>.</summary>
public sealed class DialogWindow : ModalWindow
{
    /// <summary>A longer message is set smaller, so that the buttons stay on the screen.</summary>
    const float TallestMessage = 380;

    const int MostButtonsInARow = 2;

    Label title = null!;
    Label message = null!;
    UIRect? buttons;

    public override bool ClosesWithAll => false;

    public void Show(Dialog dialog, bool instant)
    {
        dialog.title.WriteTo(title, FontType.Stylized);
        dialog.message.WriteTo(message, FontType.Regular);
        SpawnButtons(dialog.buttons);
        UpdateSize();
        Open(instant);
    }

    public void UpdateSize()
    {
        message.FitsHeight = true;
        window.LayOutNow();
        if (message.Box.Height > TallestMessage)
            (message.FitsHeight, message.Box.Height) = (false, TallestMessage);
    }

    protected override void Build()
    {
        title = AddBareTitle();
        message = window.AddLine("Message").BareText(BodySize);
    }

    void SpawnButtons(List<DialogButtonValues> all)
    {
        buttons?.DestroyNow();
        bool inARow = all.Count <= MostButtonsInARow;
        buttons = inARow ? AddButtonRow() : window.AddLine("Buttons").AsColumn(padding: new(0, 0, 0, 6));
        foreach (var values in Enumerable.Reverse(all))
        {
            var element = buttons.AddLine(values.type.ToString()).Flexible(inARow ? 1 : 0);
            // The back key may only do what is harmless, and a "no" is not always that.
            element
                .Add(new DialogButton())
                .Initalize(values, takesBackKey: all.Count == 1 || values.caption.key == TranslationKey.Generic_Cancel);
        }
    }
}
