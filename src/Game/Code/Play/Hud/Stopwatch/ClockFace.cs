namespace BrambleGlade.Play;

/// <summary>
/// Seconds and hundredths in digits of equal width. Each place keeps a label for every digit that it has shown, because
/// laying a text out anew in every frame would be the game's largest source of garbage.
/// </summary>
public sealed class ClockFace : Component
{
    const float DigitWidth = 17;
    const float FontSize = 28;
    const int Places = 8;
    const int ColonPlace = 2;

    /// <summary>The glyph after the ten digits, as it is among the characters.</summary>
    const int Colon = ':' - '0';

    readonly Label?[,] glyphs = new Label[Places, Colon + 1];
    readonly Label?[] shown = new Label[Places];

    public void Show(int seconds, int hundredths, Color color)
    {
        int rest = seconds * 100 + hundredths;
        for (int place = 0; place < Places; place++)
        {
            bool isLeadingZero = rest == 0 && place > ColonPlace + 2;
            shown[place]?.Alpha = 0;
            shown[place] = isLeadingZero ? null : Glyph(place, place == ColonPlace ? Colon : rest % 10);
            shown[place]?.Color = color;
            if (place != ColonPlace)
                rest /= 10;
        }
    }

    Label Glyph(int place, int glyph) => glyphs[place, glyph] ??= CreateGlyph(place, glyph);

    Label CreateGlyph(int place, int glyph)
    {
        var box = Box.AddRect("Digit")
            .At(Anchor.Center, (ColonPlace - place) * DigitWidth, 0, 2 * DigitWidth, 2 * FontSize);
        return box.Text($"{(char)('0' + glyph)}", FontSize, FontType.Stylized_Outlined);
    }
}
