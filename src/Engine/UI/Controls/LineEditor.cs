/*
 * Caret and Mark are positions between characters, from 0 to the text's length, and the text
 * between them is selected. Typing, deleting, cutting and pasting all go through Insert, which
 * replaces the selection and leaves the caret behind the new text.
 */
namespace BrambleGlade.Engine;

/// <summary>One line of text with a caret and a selection, and what the keys do to it.</summary>
sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The selection's other end; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int CharacterLimit { get; set; } = 256;

    public bool DigitsOnly { get; set; }

    Range Selection => Math.Min(Caret, Mark)..Math.Max(Caret, Mark);

    /// <summary>
    /// Takes the text as it is: neither the character limit nor the filter applies here.
    /// </summary>
    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveCaret(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of a text as is allowed.</summary>
    public void Insert(string typed)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        // The selected text counts as free room. The lower bound covers a text from Reset that is
        // already over the limit.
        int room = Math.Max(0, CharacterLimit - before.Length - after.Length);
        before += string.Concat(typed.Where(IsAllowed).Take(room));
        Text = before + after;
        MoveCaret(before.Length, selecting: false);
    }

    public void Press(InputEvent.KeyDown key)
    {
        switch (key.Key)
        {
            // Must come before the plain arrow case: with a selection, an arrow without shift goes
            // to that edge of it instead of one step on.
            case Key.Left or Key.Right when Caret != Mark && !key.Shift:
                MoveCaret((key.Key == Key.Left ? Selection.Start : Selection.End).Value, selecting: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Caret + (key.Key == Key.Left ? -1 : 1), key.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key.Key == Key.Home ? 0 : Text.Length, key.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first and then
                // removed by the empty insert. At either end of the text the clamp leaves the
                // selection empty, so nothing goes.
                if (Caret == Mark)
                    MoveCaret(Caret + (key.Key == Key.Backspace ? -1 : 1), selecting: true);
                Insert("");
                break;
            case Key.A when key.Command:
                SelectAll();
                break;
            case Key.C or Key.X when key.Command && Caret != Mark:
                Platform.System.Clipboard = Text[Selection];
                if (key.Key == Key.X)
                    Insert("");
                break;
            case Key.V when key.Command:
                Insert(Platform.System.Clipboard);
                break;
        }
    }

    /// <summary>
    /// Refusing control characters keeps pasted line breaks out of the single line; refusing
    /// surrogates means no typed pair can be split by the caret.
    /// </summary>
    bool IsAllowed(char letter) =>
        DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter) && !char.IsSurrogate(letter);
}
