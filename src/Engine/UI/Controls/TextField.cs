namespace BrambleGlade.Engine;

/// <summary>A line of text to type in. Its label must fill an element of its own, below one that masks it.</summary>
public sealed class TextField : Control, ILayout
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1;
    const float SelectionAlpha = 0.25f;

    readonly LineEditor editor = new();
    readonly Label label;
    readonly Panel caret;
    float lastEdit;

    public TextField(Label label)
    {
        this.label = label;
        (label.Wraps, label.RichText, label.LeastScale) = (false, false, 1);
        caret = label.Box.AddRect("Caret").Add(new Panel(label.Color) { Enabled = false });
    }

    /// <summary>The field that gets the keys, if any.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Raised by the user's edits, not by setting <see cref="Text"/>.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The field lost the focus, for whatever reason.</summary>
    public Signal<string> EditingEnded { get; } = new();

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public string Text
    {
        get => editor.Text;
        set => editor.Reset(label.Text = value);
    }

    public int CharacterLimit
    {
        get => editor.CharacterLimit;
        set => editor.CharacterLimit = value;
    }

    public bool DigitsOnly
    {
        get => editor.DigitsOnly;
        set => editor.DigitsOnly = value;
    }

    public void Focus()
    {
        if (Focused != this)
            Focused?.Blur();
        (Focused, lastEdit) = (this, Time.UnscaledElapsed);
    }

    public void Blur()
    {
        if (Focused != this)
            return;
        Focused = null;
        EditingEnded.Raise(Text);
    }

    void ILayout.LayOut()
    {
        Placeholder?.Enabled = Text.Length == 0;
        bool selects = editor.Caret != editor.Mark;
        caret.Enabled =
            Focused == this && (selects || (Time.UnscaledElapsed - lastEdit) % BlinkSeconds < BlinkSeconds / 2);
        if (Focused != this)
            return;

        var (from, to) = BesideHint() is { } beside ? (beside, beside) : (XOf(editor.Mark), XOf(editor.Caret));
        caret.Color = label.Color with { A = selects ? SelectionAlpha : 1 };
        caret.Box.At(
            Anchor.Center,
            (from + to) / 2,
            0,
            MathF.Abs(to - from) + CaretWidth,
            label.FontSize * label.LineSpacing
        );

        // A text longer than the field is shifted to keep the caret in sight.
        float half = label.Box.Width / 2 - CaretWidth;
        label.Box.X = label.TextSize.X <= 2 * half || half <= 0 ? 0 : Math.Clamp(label.Box.X, -half - to, half - to);
    }

    internal void Insert(string typed) => Edit(() => editor.Insert(typed));

    internal void Press(InputEvent.KeyDown key)
    {
        if (key.Key is Key.Enter or Key.Escape)
            Blur();
        if (key.Key == Key.Enter)
            Submitted.Raise(Text);
        else
            Edit(() => editor.Press(key));
    }

    protected override void OnDisable() => Blur();

    protected internal override bool TakesDrag(Vector2 way) => true;

    protected internal override void OnDown(PointerEvent pointer)
    {
        Focus();
        editor.MoveCaret(IndexAt(pointer), selecting: false);
    }

    protected internal override void OnDrag(PointerEvent pointer) =>
        editor.MoveCaret(IndexAt(pointer), selecting: true);

    /// <summary>In an empty field with a centred hint, the caret stands before the hint rather than inside it.</summary>
    float? BesideHint() =>
        Text.Length == 0 && label.Alignment == Align.Center && Placeholder is { Enabled: true, Text.Length: > 0 } hint
            ? hint.TopLeft.X - hint.Box.Rect.Center.X - 3 * CaretWidth
            : null;

    float XOf(int index) => label.TopLeft.X + label.CaretX(index) - label.Box.Rect.Center.X;

    int IndexAt(PointerEvent pointer)
    {
        float x = label.Object.WorldToLocal(pointer.Position).X - label.Box.Rect.Center.X;
        return Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(XOf(index) - x));
    }

    void Edit(Action edit)
    {
        string before = Text;
        edit();
        (label.Text, lastEdit) = (Text, Time.UnscaledElapsed);
        if (Text != before)
            Changed.Raise(Text);
    }
}
