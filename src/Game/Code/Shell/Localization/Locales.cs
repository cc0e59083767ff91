using static BrambleGlade.Shell.Language;

namespace BrambleGlade.Shell;

/// <summary>The language that a device's locale asks for.</summary>
public static class Locales
{
    /// <summary>An identifier is looked for as it is written first. What is not listed is English.</summary>
    static readonly (Language Language, string Identifiers)[] table =
    [
        (Norwegian, "nb nb_NO nn nn_NO"),
        (Hebrew, "he he_IL"),
        (Euro_Spanish, "es es_ES"),
        (German, "de de_AT de_BE de_DE de_LI de_LU gsw gsw_CH"),
        (French, "fr fr_BE fr_BF fr_BI fr_BJ fr_BL fr_CD fr_CF fr_CG fr_CH fr_CI fr_CM fr_DJ fr_FR fr_GA fr_GF"),
        (French, "fr_GN fr_GP fr_GQ fr_KM fr_LU fr_MC fr_MF fr_MG fr_ML fr_MQ fr_NE fr_RE fr_RW fr_SN fr_TD fr_TG"),
        (Canadian_French, "fr_CA"),
        (Greek, "el el_CY el_GR"),
        (Danish, "da da_DK"),
        (Dutch, "nl nl_BE nl_NL"),
        (Finnish, "fi fi_FI"),
        (Italian, "it it_CH it_IT"),
        (Polish, "pl pl_PL"),
        (Brazilian_Portuguese, "pt_BR"),
        (Euro_Portuguese, "pt pt_GW pt_MZ pt_PT"),
        (LatinAmerican_Spanish, "es_419 es_AR es_BO es_CL es_CO es_CR es_DO es_EC es_GQ es_GT es_HN"),
        (LatinAmerican_Spanish, "es_MX es_NI es_PA es_PE es_PR es_PY es_SV es_US es_UY es_VE"),
        (Swedish, "sv sv_FI sv_SE"),
        (Russian, "ru ru_MD ru_RU ru_UA"),
        (Vietnamese, "vi vi-VN"),
        (Afrikaans, "af af_ZA"),
        (Bulgarian, "bg bg_BG"),
        (Estonian, "et et_EE"),
        (Hungarian, "hu hu_HU"),
        (Latvian, "lv lv_LV"),
        (Lithuanian, "lt lt_LT"),
        (Romanian, "ro ro_MD ro_RO"),
        (Serbian, "sr sr_Cyrl sr_Cyrl_BA sr_Cyrl_ME sr_Cyrl_RS sr_Latn sr_Latn_ME sr_Latn_RS"),
        (Turkish, "tr tr_TR"),
        (Ukrainian, "uk uk_UA"),
    ];

    /// <summary>Older codes of a language, which some systems still report.</summary>
    static readonly Dictionary<string, string> renamed = new() { ["iw"] = "he", ["no"] = "nb" };

    /// <summary>A language that is not enabled gives way: Canadian French to French, any other to the default.</summary>
    public static Language GameLanguageFor(string locale)
    {
        var settings = Globals.localizationConstants;
        var language = Find(identifier => identifier == locale) ?? FindAnyScript(locale) ?? English;
        if (language == Canadian_French && !settings.LanguageIsEnabled(language))
            language = French;
        return settings.LanguageIsEnabled(language) ? language : settings.defaultLanguage;
    }

    static Language? Find(Func<string, bool> matches) =>
        table
            .Where(row => row.Identifiers.Split(' ').Any(matches))
            .Select(row => (Language?)row.Language)
            .FirstOrDefault();

    /// <summary>
    /// A system may leave out the script that the table names, or name one that it leaves out, as in "sr_RS" for
    /// "sr_Latn_RS"; it may also join the parts with hyphens, or use an older code. The rows are taken as they are
    /// written, so "vi_VN" still finds nothing.
    /// </summary>
    static Language? FindAnyScript(string locale)
    {
        var (language, region) = WithoutScript(locale.Replace('-', '_'));
        var wanted = (renamed.GetValueOrDefault(language, language), region);
        return Find(identifier => WithoutScript(identifier) == wanted);
    }

    /// <summary>The language and the region, if any, in the case in which the table writes them.</summary>
    static (string Language, string? Region) WithoutScript(string identifier)
    {
        string[] parts = identifier.Split('_');
        string? region = parts.Skip(1).LastOrDefault(part => part.Length != 4);
        return (parts[0].ToLowerInvariant(), region?.ToUpperInvariant());
    }
}
