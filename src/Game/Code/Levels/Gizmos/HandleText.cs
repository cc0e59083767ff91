/*
 * Puts an empty, unwrapped label on a child object of its own, so that a handle can turn or fill
 * the text apart from its other pictures.
 */
namespace BrambleGlade.Levels;

/// <summary>The short texts on and beside the handles.</summary>
static class HandleText
{
    const float FontSize = 0.58f;

    public static Color Ink => Color.Hex(0x3B2A4A);

    /// <summary>
    /// The width bounds the text, and the caller sets its words.
    /// </summary>
    public static Label Add(SceneObject parent, FontType font, float width)
    {
        var holder = parent.AddChild("Text");
        var label = holder.Add(
            new Label("", FontSize)
            {
                Area = Rect.Around(Vector2.Zero, new(width, 1)),
                Wraps = false,
                LeastScale = 0.3f,
                Order = DrawOrder.Handles,
            }
        );
        holder.Add(new LocalizedFont(font));
        return label;
    }
}
