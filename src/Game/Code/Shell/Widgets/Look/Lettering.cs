namespace BrambleGlade.Shell;

/// <summary>Texts and icons in the game's look. Each call fills the element that it is made on.</summary>
public static class Lettering
{
    extension(UIRect element)
    {
        /// <summary>A translated text that follows the language and the dyslexia setting. Outlined fonts are white, others ink.</summary>
        /// <param name="alignment">Anything but the centre is mirrored in a right-to-left language.</param>
        public Label Text(
            TranslationKey key,
            float size,
            FontType font = FontType.Regular,
            Color? color = null,
            Align alignment = Align.Center
        )
        {
            var label = element.Add(NewLabel("", size, font, color, alignment));
            element.Add(new LocalizedText(key, font, flipAlignment: alignment == Align.Start));
            return label;
        }

        /// <summary>A text that the code fills in. Only its font follows the settings.</summary>
        public Label Text(
            string text,
            float size,
            FontType font = FontType.Regular,
            Color? color = null,
            Align alignment = Align.Center
        )
        {
            var label = element.Add(NewLabel(text, size, font, color, alignment));
            element.Add(new LocalizedFont(font, flipAlignment: false));
            return label;
        }

        /// <summary>A label that <c>Localization.Translate</c> gives both text and font, and that nothing changes behind its back.</summary>
        public Label BareText(float size, Color? color = null, Align alignment = Align.Center) =>
            element.Add(NewLabel("", size, FontType.Regular, color, alignment));

        /// <param name="name">A white drawing in Art/Icons, or with a slash any piece of art.</param>
        public Image Icon(string name, Color? color = null) =>
            element.Add(new Image(name.Contains('/') ? name : $"Icons/{name}") { Color = color ?? Color.White });

        /// <summary>A sheet of paper with a darker lower edge. Children are drawn on top of it.</summary>
        public UIRect Card(Color? color = null, float radius = Theme.Radius)
        {
            element.Add(new Card { Color = color ?? Theme.Cream, Radius = radius });
            return element;
        }
    }

    extension(Label label)
    {
        /// <summary>Makes the label as high as its text, for a column.</summary>
        public Label Growing()
        {
            label.FitsHeight = true;
            return label;
        }

        /// <summary>One line, with tags shown as they are written: for names and other texts from outside.</summary>
        public Label Plain()
        {
            (label.RichText, label.Wraps) = (false, false);
            return label;
        }

        /// <summary>Tags shown as they are written, in lines that wrap: for a sentence around a name from outside.</summary>
        public Label Verbatim()
        {
            label.RichText = false;
            return label;
        }
    }

    static Label NewLabel(string text, float size, FontType font, Color? color, Align alignment) =>
        new(text, size)
        {
            Color =
                color ?? (font is FontType.Stylized_Outlined or FontType.Regular_Outlined ? Color.White : Theme.Ink),
            Alignment = alignment,
        };
}
