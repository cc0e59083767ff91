using System.Globalization;
using Newtonsoft.Json;

namespace BrambleGlade.Shell;

/// <summary>Looks texts up by key and language, falling back to the default language. One language is held at a time.</summary>
public static partial class Localization
{
    const string PATH = "LocalizedText/";

    static Dictionary<string, string?>? dictionary;
    static Language? loadedLanguage;

    /// <summary>The names of the keys in the loaded file, in its order.</summary>
    public static IReadOnlyCollection<string> TextKeys => DictionaryOf(loadedLanguage ?? DefaultLanguage).Keys;

    static Language DefaultLanguage => Globals.localizationConstants.defaultLanguage;

    /// <summary>The text in the player's language, with its placeholders filled.</summary>
    public static string Get(TranslationKey key, params object?[] args) =>
        GetTranslationFormat2(key, PlayerSettings.Current.language, args);

    public static string GetTranslation2(TranslationKey key, Language language) => GetTranslationFormat2(key, language);

    /// <summary>Empty for a key that even the default language lacks.</summary>
    public static string GetTranslationFormat2(TranslationKey key, Language language, params object?[] args)
    {
        language = ResolveLanguage(key, language);
        if (!KeyAvailable(key, language))
        {
            Log.Error($"Key: {key} not found!");
            return "";
        }
        string text = DictionaryOf(language)[key.ToString()]!;
        if (args.Length > 0)
            text = string.Format(CultureInfo.InvariantCulture, text, args);
        return IsRightToLeftLanguage(language) ? HandleLTRTags(text) : text;
    }

    public static bool KeyAvailable(TranslationKey key, Language language) =>
        !string.IsNullOrWhiteSpace(DictionaryOf(language).GetValueOrDefault(key.ToString()));

    /// <summary>The language that a key's text will really be in.</summary>
    public static Language ResolveLanguage(TranslationKey key, Language language) =>
        KeyAvailable(key, language) ? language : DefaultLanguage;

    public static bool IsRightToLeftLanguage(Language language) => language == Language.Hebrew;

    /// <summary>A language without a file has no texts.</summary>
    public static void LoadDictionary(Language language)
    {
        string? text = Resources.Text($"{PATH}{GetFileNameByLanguage(language)}.json");
        dictionary = JsonConvert.DeserializeObject<Dictionary<string, string?>>(text ?? "") ?? [];
        loadedLanguage = language;
    }

    public static void ReloadDictionary()
    {
        if (loadedLanguage is { } language)
            LoadDictionary(language);
        else
            Log.Error("No language loaded");
    }

    public static string GetFileNameByLanguage(Language language) =>
        language switch
        {
            Language.Euro_Spanish => "Spanish (Spain)",
            Language.LatinAmerican_Spanish => "Spanish (Latin America)",
            Language.Brazilian_Portuguese => "Portuguese (BR)",
            Language.Euro_Portuguese => "Portuguese (PT)",
            Language.Canadian_French => "Canadian French",
            _ => Enum.GetName(language) ?? "English",
        };

    static Dictionary<string, string?> DictionaryOf(Language language)
    {
        if (loadedLanguage != language)
            LoadDictionary(language);
        return dictionary!;
    }
}
