/*
 * Lets the player pick one country from a searchable list. The sorted array and the option list
 * share their numbering, so an option's number is the index of its country. Show stores the
 * callback and fills the list; confirming turns the selected number back into a country, closes
 * the window and hands the country over.
 */
namespace BrambleGlade.Saves;

/// <summary>Asks where the player lives. It has no way out but an answer.</summary>
public sealed class CountryWindow : ModalWindow
{
    readonly Country[] countries =
    [
        .. Enum.GetValues<Country>().OrderBy(country => country.ToString(), StringComparer.Ordinal),
    ];
    OptionList list = null!;
    Action<Country>? callback;

    public Country? selectedCountry => list.selectectedOption < 0 ? null : countries[list.selectectedOption];

    public void Show(Action<Country> callback)
    {
        this.callback = callback;
        SpawnCountryButtons();
        Open();
    }

    public void SelectCountry(Country country) => list.SelectOption(Array.IndexOf(countries, country));

    public void ConfirmCountry()
    {
        // Without a selection nothing happens, and the window stays open.
        if (selectedCountry is not { } country)
            return;
        Close();
        callback?.Invoke(country);
    }

    protected override void Build()
    {
        AddTitle(TranslationKey.Country_Title);
        list = window.AddLine("Countries").Add(new OptionList());
        list.SayWhenNothingFound(TranslationKey.Country_NothingFound);
        list.AddConfirmButton(AddButtonRow().AddRect("Confirm").Flexible(), ConfirmCountry);
    }

    /// <summary>
    /// Underscores become spaces in the shown text only. The order must stay that of the array, or
    /// a choice would yield another country.
    /// </summary>
    void SpawnCountryButtons() =>
        list.Fill(
            countries.Select(country => country.ToString().Replace('_', ' ')),
            spawnSeparator: true,
            search: true
        );
}

public static class CountryWindowOpening
{
    public static void ShowCountryWindow(this DialogCanvas canvas, Action<Country> callback) =>
        canvas.Window<CountryWindow>().Show(callback);
}
