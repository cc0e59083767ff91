/*
 * Decides from fixed lists of countries whether the privacy law applies, which ConsentManager
 * passes on as LawApplies. The tests build on each other: GDPRLawApplies asks IsEEA, which asks
 * IsEU and adds three countries.
 */
using static BrambleGlade.Saves.Country;

namespace BrambleGlade.Saves;

/// <summary>The groups of countries that privacy law tells apart.</summary>
public static class CountryUtil
{
    public static bool IsEU(Country country) =>
        country
            is Austria
                or Belgium
                or Bulgaria
                or Croatia
                or Cyprus
                or Czechia
                or Denmark
                or Estonia
                or Finland
                or France
                or Germany
                or Greece
                or Hungary
                or Ireland
                or Italy
                or Latvia
                or Lithuania
                or Luxembourg
                or Malta
                or Netherlands
                or Poland
                or Portugal
                or Romania
                or Slovakia
                or Slovenia
                or Spain
                or Sweden;

    /// <summary>
    /// Norway is false in IsEU but true here, so the law applies to it as well.
    /// </summary>
    public static bool IsEEA(Country country) => IsEU(country) || country is Iceland or Liechtenstein or Norway;

    public static bool GDPRLawApplies(Country country) => IsEEA(country);
}
