using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Tests.Shell;

/// <summary>The shipped translation files and flags.</summary>
public sealed class TranslationTests : IDisposable
{
    /// <summary>Their callers pass a <see cref="LeftToRight"/>, so their Hebrew texts must not wrap it again.</summary>
    static readonly TranslationKey[] wrappedByCaller =
    [
        Shop_Adopt_Title,
        LevelsWidget_Header,
        FollowingWidget_Header,
        LevelStats_Total,
        Endless_Reroll_Body,
        Leaderboard_Rank,
        Lottery_RemainingBananas,
        LevelElement_Creator,
        PlayerElement_LastActive,
    ];

    /// <summary>The placeholders that stand for a number of things, by key.</summary>
    static readonly (TranslationKey Key, int[] Counts)[] counted =
    [
        (Lottery_NotEnoughBananas, [0, 1]),
        (Cards_Dialog_Description, [0, 1]),
        (Shop_Adopt_Body, [0]),
        (Menu_LevelLocked_Message, [0]),
        (Menu_WorldLocked_Message, [0]),
        (Menu_EditorLocked_Message, [0]),
        (Endless_Reroll_Body, [0]),
        (Lottery_RemainingBananas, [0]),
        (LevelStats_Total, [0]),
        (Leaderboard_Rank, [0]),
    ];

    readonly TestGame game = new TestGame().OpenEmpty();

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    /// <summary>There are no translators to name in the credits.</summary>
    static IEnumerable<TranslationKey> Keys => Enum.GetValues<TranslationKey>().Where(key => key != Credits_Names);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_is_complete_and_can_be_shown(Language language)
    {
        var (texts, english) = (TextsOf(language), TextsOf(Language.English));

        Assert.Equal(Enum.GetValues<TranslationKey>(), texts.Keys.Order());
        Assert.All(
            Keys,
            key =>
            {
                Assert.False(string.IsNullOrWhiteSpace(texts[key]));
                Assert.Equal(Placeholders(english[key]), Placeholders(texts[key]));
                Assert.DoesNotMatch("[<>]", WithoutTagPairs(texts[key]));
            }
        );
        var letters = string.Concat(texts.Values).Replace("\n", "").EnumerateRunes().Distinct().ToList();
        foreach (bool dyslexic in new[] { false, true })
        foreach (var type in new[] { FontType.Stylized, FontType.Regular })
        {
            // Not from a fallback, which would change the typeface in mid-word; a space shows none.
            var font = Globals.accessibilityConstants.GetFont(dyslexic, type, language)!;
            Assert.DoesNotContain(letters, letter => !font.Has(letter.Value) && !Rune.IsWhiteSpace(letter));
        }
        Assert.True(Globals.localizationConstants.LanguageIsEnabled(language));
        Assert.NotNull(Sprite.Load($"Flags/{language}"));
    }

    [Fact]
    public void Numbers_names_and_Latin_words_read_forwards_in_Hebrew()
    {
        SaveManager.currentSave.language = Language.Hebrew;
        var texts = TextsOf(Language.Hebrew);
        string[] values = ["Ann", "120", "1.45"];

        // The banner reverses its names itself, and the credits' argument is a translation.
        Assert.All(
            Keys.Except([Transition_LevelBy, Credits_Page_3]),
            key =>
            {
                object[] args = wrappedByCaller.Contains(key) ? [new LeftToRight(values[0])] : [.. values];
                string shown = Localization.ReverseString(WithoutTagPairs(DialogText.Format(key, args).text!));
                string meant = WithoutTagPairs(string.Format(texts[key], values));
                Assert.DoesNotContain("ltr", shown + Localization.ReverseString(shown));
                Assert.Equal(LatinWords(meant), LatinWords(shown));
            }
        );
        Assert.DoesNotContain("<ltr>", texts[Transition_LevelBy]);
    }

    /// <summary>
    /// A noun after a number takes a form that depends on the number in most languages ("1 банан", "2 банана",
    /// "5 бананов"), and the player's own bet can be any number. So a count is the value of a label: "бананов: 21".
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_count_is_the_value_of_a_label_so_that_no_noun_has_to_agree_with_it(Language language)
    {
        SaveManager.currentSave.language = language;
        bool rightToLeft = Localization.IsRightToLeftLanguage(language);

        foreach (var (key, counts) in counted)
        foreach (int count in new[] { 1, 2, 5, 11, 21, 22 })
        {
            string number = $"{count}";
            object[] args = [.. new[] { 0, 1 }.Select(i => counts.Contains(i) ? (object)number : "Patchy")];
            if (wrappedByCaller.Contains(key))
                args = [.. args.Select(arg => new LeftToRight(arg))];
            string shown = DialogText.Format(key, args).text!;

            string stored = rightToLeft ? Localization.ReverseString(number) : number;
            Assert.True(
                Regex.Count(shown, $@":\s*{stored}(?!\d)") == counts.Length,
                $"{language} {key} with {count}: {shown}"
            );
        }
    }

    /// <summary>A file that writes its apostrophes as "’" writes every one of them so.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_file_writes_its_apostrophes_one_way(Language language)
    {
        var texts = TextsOf(language);
        if (!texts.Values.Any(text => Regex.IsMatch(text, @"\p{L}’\p{L}")))
            return;
        Assert.Empty(texts.Where(pair => Regex.IsMatch(pair.Value, @"\p{L}'\p{L}")).Select(pair => pair.Key));
    }

    static Dictionary<TranslationKey, string> TextsOf(Language language) =>
        JsonConvert.DeserializeObject<Dictionary<TranslationKey, string>>(
            Resources.Text($"LocalizedText/{Localization.GetFileNameByLanguage(language)}.json")!
        )!;

    static IEnumerable<string> Placeholders(string text) => Found(text, @"\{\w*\}|[{}]");

    static IEnumerable<string> LatinWords(string text) => Found(text, "[A-Za-z0-9]+");

    static IEnumerable<string> Found(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Value).Order();

    static string WithoutTagPairs(string text) =>
        Regex.Replace(text, @"<(\w+)>(.*?)</\1>", pair => WithoutTagPairs(pair.Groups[2].Value));
}
