namespace BrambleGlade.Engine;

/// <summary>Where something lies within a wider or higher box.</summary>
public enum Align
{
    /// <summary>Left, or top.</summary>
    Start,
    Center,

    /// <summary>Right, or bottom.</summary>
    End,
}

/// <summary>
/// Text in the rectangle of a UI element, or in <see cref="Area"/> in the world. It wraps, and then shrinks as far
/// as <see cref="LeastScale"/>, to stay inside.
/// </summary>
public sealed class Label(string text = "", float size = 20) : Renderer, ILayout
{
    const float ShrinkStep = 0.94f;
    const int RefiningSteps = 3;
    const float Tolerance = 0.5f;

    /// <summary>Shows with a font that has an outline.</summary>
    static readonly Color OutlineColor = Color.Hex(0x3B2A4A);

    TextLayout? layout;
    Settings laidOut;
    float scale;
    bool overflows;

    public string Text { get; set; } = text;

    /// <summary>None for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = size;

    /// <summary>How far the text may shrink to fit; 1 for not at all.</summary>
    public float LeastScale { get; set; } = 0.55f;

    public Align Alignment { get; set; } = Align.Center;

    /// <summary>In font sizes.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    public bool Wraps { get; set; } = true;

    /// <summary>Off shows tags as they are written: for names and other texts from outside.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Lays the stored characters out from right to left, digits and Latin letters too.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>Makes the element as high as its text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The box of a label in the world.</summary>
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => new Vector2(Layout.Width, Layout.LineCount * LineHeight) * scale;

    /// <summary>Whether the text leaves its box, or cuts a word, even at its smallest.</summary>
    public bool Overflows => Layout is not null && overflows;

    /// <summary>The share of <see cref="FontSize"/> at which the text is drawn: below 1 when it shrank to fit.</summary>
    public float ShownScale => Layout is not null && FontSize > 0 ? scale * TextLayout.Em / FontSize : 1;

    Rect Frame => Object is UIRect element ? element.Rect : Area;

    float LineHeight => LineSpacing * TextLayout.Em;

    TextLayout Layout
    {
        get
        {
            var room = new Vector2(Frame.Width, FitsHeight ? float.MaxValue : Frame.Height);
            var font = Font ?? Font.Default ?? throw new InvalidOperationException("There is no default font.");
            var settings = new Settings(
                Text ?? "",
                font,
                FontSize,
                room,
                Alignment,
                LineSpacing,
                Wraps,
                RichText,
                RightToLeft
            );
            if (layout is null || settings != laidOut)
                Fit(layout ??= new(), laidOut = settings);
            return layout;
        }
    }

    /// <summary>How far from the text's left edge the caret stands before a character.</summary>
    internal float CaretX(int index) => Layout.CaretX(index) * scale;

    internal Vector2 TopLeft =>
        new(Frame.Left + (Frame.Width - TextSize.X) * Share(Alignment), Frame.Top - (Frame.Height - TextSize.Y) / 2);

    bool ILayout.SizesItsElement => FitsHeight;

    void ILayout.LayOut()
    {
        if (FitsHeight)
            Box.Height = TextSize.Y;
    }

    internal static float Share(Align align) => (int)align / 2f;

    protected override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text) || !painter.CanSee(Frame.Grown(FontSize)))
            return;
        var corner = TopLeft;
        painter.ToDevice = new Matrix3x2(scale, 0, 0, -scale, corner.X, corner.Y) * painter.ToDevice;
        Layout.Draw(painter, Color, OutlineColor);
    }

    /// <summary>Two counters on one cell show alike, and laying out and filling the same text twice is all that costs.</summary>
    protected internal override bool Repeats(Renderer previous) =>
        previous is Label other
        && Color.A >= 1
        && other.Color == Color
        && other.Area == Area
        && other.LeastScale == LeastScale
        && other.Object.ToWorld == Object.ToWorld
        && other.layout is not null
        && Layout is not null
        && other.laidOut == laidOut
        && other.scale == scale;

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    void Fit(TextLayout fitted, Settings wanted)
    {
        fitted.SetText(
            wanted.RichText ? Markup.Parse(wanted.Text, FontSize) : [new(wanted.Text)],
            wanted.Font,
            wanted.RightToLeft
        );
        float full = FontSize / TextLayout.Em;
        float least = full * LeastScale;
        for (scale = full; ; scale = MathF.Max(least, scale * ShrinkStep))
        {
            overflows = !Fits(fitted, wanted, scale);
            if (!overflows || scale <= least)
                break;
        }
        // A step down may go further than it needs: halve the last step a few times, and keep the largest that fits.
        if (!overflows && scale < full)
        {
            float tooLarge = MathF.Min(full, scale / ShrinkStep);
            for (int i = 0; i < RefiningSteps; i++)
            {
                float between = (scale + tooLarge) / 2;
                if (Fits(fitted, wanted, between))
                    scale = between;
                else
                    tooLarge = between;
            }
            Fits(fitted, wanted, scale);
        }
        fitted.Place(Share(Alignment), LineHeight);
    }

    /// <summary>Wraps the text for the scale, and tells whether it then stays inside its box.</summary>
    bool Fits(TextLayout fitted, Settings wanted, float at)
    {
        var room = wanted.Room / at + new Vector2(Tolerance);
        fitted.Wrap(wanted.Wraps ? MathF.Max(room.X, TextLayout.Em) : null);
        // The leading above the first line and below the last may stick out.
        float height = (fitted.LineCount - 1) * LineHeight + TextLayout.Em;
        return wanted.Text.Length == 0 || !(fitted.Width > room.X || height > room.Y || fitted.BreaksAWord);
    }

    readonly record struct Settings(
        string Text,
        Font Font,
        float FontSize,
        Vector2 Room,
        Align Alignment,
        float LineSpacing,
        bool Wraps,
        bool RichText,
        bool RightToLeft
    );
}
