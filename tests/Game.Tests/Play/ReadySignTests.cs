/*
 * Loads a one-room game for a language and font pair, taps "Test", and measures the word and
 * bubble of the sign that appears.
 */
using BrambleGlade.Play;
using BrambleGlade.Tests.Editor;

namespace BrambleGlade.Tests.Play;

public sealed class ReadySignTests
{
    /// <summary>The bubble over a waiting character grows with its word, in a wide font too.</summary>
    [Theory]
    [MemberData(nameof(ToolbarTests.LanguagesAndFonts), MemberType = typeof(ToolbarTests))]
    public void The_sign_over_a_waiting_character_keeps_its_word_large_and_inside_it(Language language, bool dyslexic)
    {
        using var game = new TestGame().Load(
            new RoomSketch("S....G"),
            () => (SaveManager.currentSave.language, SaveManager.currentSave.openDyslexic) = (language, dyslexic)
        );
        game.Tap("Test");
        game.Run(1);

        var sign = Scene.Find<ReadySign>()!;
        var label = sign.Object.GetInChildren<Label>()!;
        var bubble = sign.Object.GetInChildren<SpriteRenderer>()!;
        Assert.Equal(Localization.Get(TranslationKey.Other_Readysign), label.Text);
        // A word could also fit by shrinking, so the scale needs its own floor beside the width
        // check below.
        Assert.True(label.ShownScale >= 0.7f, $"\"{label.Text}\" at {label.ShownScale:P0}");
        // The sprite's bounds leave out its object's scale, so the drawn width is their product.
        float bubbleWidth = bubble.Sprite!.Bounds.Width * bubble.Object.Scale.X;
        Assert.InRange(label.TextSize.X, 0, bubbleWidth - 0.2f);
    }
}
