/*
 * Covers how text reaches a label: reversal of tagged left-to-right runs, lookup by language with
 * English as fallback, and the choice of font. The label test replaces the game's resources with
 * two small files of its own, so its expectations do not depend on the shipped translations.
 */
namespace BrambleGlade.Tests.Shell;

public sealed class LocalizationTests
{
    /// <summary>
    /// A placeholder outside the tags keeps its braces so that it can still be filled, while a
    /// tagged {1} turns into }1{. Empty tags vanish.
    /// </summary>
    [Theory]
    [InlineData("plain {0}", "plain {0}")]
    [InlineData("א <ltr>abc</ltr> ב abc", "א cba ב cba")]
    [InlineData("<ltr>ab</ltr> <ltr>abc</ltr><ltr></ltr>", "ba cba")]
    [InlineData("<ltr>tr</ltr> {0} <ltr>10</ltr> <ltr>{1}</ltr>", "rt {0} 01 }1{")]
    public void Left_to_right_runs_are_reversed_in_place(string text, string expected) =>
        Assert.Equal(expected, Localization.HandleLTRTags(text));

    [Fact]
    public void A_label_follows_the_language_and_falls_back_on_English()
    {
        using var game = new TestGame().OpenEmpty();
        // Touches the constants while the shipped resources are still in place; the folder
        // assigned below holds nothing but the two text files.
        _ = Globals.gameConstants;
        var texts = new DiskFolder(Path.Combine(game.DataFolder, "Texts"));
        texts.WriteText("LocalizedText/English.json", """{ "Generic_Ok": "Fine {0}", "Generic_No": "No" }""");
        texts.WriteText("LocalizedText/Hebrew.json", """{ "Generic_Ok": "טוב <ltr>{0}</ltr>", "Generic_No": " " }""");
        game.Resources = texts;
        Localization.LoadDictionary(Language.English);
        var label = new SceneObject("Text").Add(new Label { Alignment = Align.Start });
        var text = label.Object.Add(
            new LocalizedText(TranslationKey.Generic_No, FontType.Regular, flipAlignment: true)
        );
        text.Show(TranslationKey.Generic_Ok, "Ann");

        // The assignment stores the language and passes the same value to the event. The label
        // then updates without another Show, keeping its key and its argument "Ann".
        SettingsEvents.On_LanguageChanged.Raise(SaveManager.currentSave.language = Language.Hebrew);
        Assert.Equal(
            ("טוב nnA", true, Align.End, "Rubik-Medium.ttf"),
            (label.Text, label.RightToLeft, label.Alignment, label.Font?.File)
        );

        // The Hebrew text is a blank, which counts as missing. With the English text, direction
        // and alignment return to left-to-right as well.
        text.Show(TranslationKey.Generic_No);
        Assert.Equal(("No", false, Align.Start), (label.Text, label.RightToLeft, label.Alignment));

        // Neither file has this key, so the label keeps its last text and an error is logged.
        text.Show(TranslationKey.Generic_Yes);
        Assert.Equal("No", label.Text);
        Assert.Equal(["Key: Generic_Yes not found!"], game.Errors);
    }

    [Theory]
    [InlineData(false, Language.English, "Baloo2")]
    [InlineData(true, Language.English, "OpenDyslexic")]
    [InlineData(true, Language.Greek, "FiraSans")]
    public void The_dyslexia_font_yields_to_a_script_that_needs_its_own(bool dyslexic, Language language, string family)
    {
        using var game = new TestGame().OpenEmpty();

        Assert.StartsWith(family, Globals.accessibilityConstants.GetFont(dyslexic, FontType.Stylized, language)?.File);
    }
}
