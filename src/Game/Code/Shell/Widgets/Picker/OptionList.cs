namespace BrambleGlade.Shell;

/// <summary>A scrolling list of options with letter separators and a search field, of which one can be selected.</summary>
public sealed class OptionList : Component, IOptionSelectedCallbackReciver
{
    /// <summary>Raised with the index of every new selection, -1 for none.</summary>
    public readonly Signal<int> SelectionChanged = new();

    readonly Signal<int> OnOptionSelected = new();
    readonly List<(string Label, SceneObject Row)> buttons = [];
    readonly List<AlfabeticalSeparator> separators = [];

    UIRect letterAndSearchRect = null!;
    CustomScrollRect customScrollRect = null!;
    CurrentAlphaLetter currentAlphaLetter = null!;
    Label letter = null!;
    TextField searchField = null!;
    UIRect nothingFound = null!;

    public int selectectedOption { get; private set; } = -1;

    /// <summary>Says so where the list was, when a search hides every option.</summary>
    public void SayWhenNothingFound(TranslationKey key) =>
        nothingFound.AddRect("Text").Inset(24, 0).Text(key, 20, color: Theme.FadedInk);

    /// <summary>The rows, in the order of their options.</summary>
    public IEnumerable<OptionPickerButton> Rows => buttons.Select(entry => entry.Row.Get<OptionPickerButton>()!);

    /// <summary>Replaces the rows. They are shown in the order given, and nothing is selected.</summary>
    public void Fill(IReadOnlyList<LocalizedOption> options, bool spawnSeparator, bool search)
    {
        Clear();
        // The search takes the whole row: the list's own separators still mark the letters.
        searchField.Object.Active = search;
        letter.Object.Active = !search;
        Box.Height = search ? 340 : 312;
        letterAndSearchRect.Height =
            search ? 77
            : spawnSeparator ? 45
            : 0;
        customScrollRect.Box.Inset(0, 0, 0, letterAndSearchRect.Height);

        char initial = '_';
        for (int i = 0; i < options.Count; i++)
        {
            if (spawnSeparator && options[i].label is [var first, ..] && first != initial)
                separators.Add(AlfabeticalSeparator.Spawn(customScrollRect.Content, initial = first));
            var row = OptionPickerButton.Spawn(customScrollRect.Content);
            row.Intialize(i, options[i], this);
            buttons.Add((options[i].label, row.Object));
        }
        currentAlphaLetter.FindSeparators();
        Search("");
    }

    public void Fill(IEnumerable<string> options, bool spawnSeparator, bool search) =>
        Fill(
            [.. options.Select(label => new LocalizedOption(label, Globals.localizationConstants.defaultLanguage))],
            spawnSeparator,
            search
        );

    public void Clear()
    {
        customScrollRect.Content.DestroyChildren();
        buttons.Clear();
        separators.Clear();
        currentAlphaLetter.ClearSeparators();
        searchField.Text = "";
        OnOptionSelected.Clear();
    }

    /// <summary>Makes an element the button that confirms the choice. It is pale and inert while there is none.</summary>
    public void AddConfirmButton(UIRect element, Action onConfirm)
    {
        element.TextButton(TranslationKey.Generic_Confirm, Theme.Green, onConfirm);
        var group = element.Add(new CanvasGroup());
        SelectionChanged.Add(selected =>
        {
            group.Interactable = group.BlocksTouches = selected >= 0;
            group.Alpha = selected >= 0 ? 1 : 0.5f;
        });
    }

    public void SelectOption(int optionIndex)
    {
        OnOptionSelected.Raise(selectectedOption = optionIndex);
        SelectionChanged.Raise(optionIndex);
    }

    /// <summary>Selects an option as a tap would, and scrolls it to the middle.</summary>
    public void Reveal(int optionIndex)
    {
        SelectOption(optionIndex);
        if (Rows.ElementAtOrDefault(optionIndex) is not { } row)
            return;
        row.Press();
        JumpTo(Math.Clamp(-row.Box.Y - customScrollRect.Box.Height / 2, 0, customScrollRect.Range));
    }

    public void RegisterOnOptionSelectedListener(Action<int> listener) => OnOptionSelected.Add(listener);

    public void Search(string text)
    {
        const StringComparison AnyCase = StringComparison.InvariantCultureIgnoreCase;
        SelectOption(-1);
        foreach (var (label, row) in buttons)
            row.Active = label.Contains(text, AnyCase);
        foreach (var separator in separators)
            separator.Object.Active = buttons.Exists(entry =>
                entry.Row.Active && entry.Label.StartsWith(separator.Letter, AnyCase)
            );
        nothingFound.Active = buttons.Count > 0 && !buttons.Exists(entry => entry.Row.Active);
        JumpTo(0);
    }

    protected override void OnAttach()
    {
        Object.Add(new Panel(Theme.Sand, Theme.Radius));
        customScrollRect = Box.AddRect("List").List(spacing: 6, padding: new(12, 10));
        nothingFound = Box.AddRect("NothingFound");
        nothingFound.Active = false;
        letterAndSearchRect = Box.AddRect("LetterAndSearch").AlongTop(0);
        letter = letterAndSearchRect.AddRect("Letter").AlongLeft(44, gap: 8).Text("", 30, FontType.Stylized);
        currentAlphaLetter = letter.Object.Add(new CurrentAlphaLetter(letter, customScrollRect));
        searchField = letterAndSearchRect
            .AddRect("Search")
            .Inset(12, 14, 12, 14)
            .Field(TranslationKey.Search_Title, 20);
        searchField.Changed.Add(Search);
    }

    /// <summary>A jump is no scrolling, so the letter above the list has to be told.</summary>
    void JumpTo(float offset)
    {
        customScrollRect.JumpTo(offset);
        Box.LayOutNow();
        currentAlphaLetter.OnValueChanged();
    }
}
