/*
 * Holds a two-word name in two buttons, each of which opens a picker for its word. OnEnable draws
 * a random pair, Show replaces it with a given name, and levelName joins whatever the labels hold.
 * Editable governs the taps, the arrows and the pulse, which keeps itself going by calling Pulse
 * at the end of each half.
 */
namespace BrambleGlade.Menus;

/// <summary>The name of a level that is being published: an adjective and a noun, each picked from a list.</summary>
public sealed class NameSelector : Component
{
    const int numberOfOptions = 48;
    const float PulseSeconds = 0.5f;
    const int Adjective = 0;
    const int Noun = 1;

    static readonly Color grey = new(0.75f, 0.75f, 0.75f);

    /// <summary>
    /// Indexed by Adjective and Noun, the same numbers that NameGenerator.RerollIndex takes.
    /// </summary>
    readonly Label[] nameSegments = new Label[2];
    readonly List<Image> arrows = [];
    bool editable;
    /// <summary>
    /// Stays true after locking until the half pulse under way has ended. Unlocking before then
    /// lets that pulse carry on instead of starting a second one beside it.
    /// </summary>
    bool isPulsing;

    public string levelName => $"{nameSegments[Adjective].Text} {nameSegments[Noun].Text}";

    /// <summary>The words pulse while they can be picked. Locking lets the pulse under way end.</summary>
    public void Editable(bool editable)
    {
        this.editable = editable;
        arrows.ForEach(arrow => arrow.Enabled = editable);
        if (editable && !isPulsing)
            Pulse(grey, Color.White);
    }

    /// <summary>Shows a name that was chosen before.</summary>
    public void Show(string levelName)
    {
        // Splits at the first space, so "Red Old Barn" becomes "Red" and "Old Barn", and a single
        // word leaves the noun empty.
        var words = levelName.Split(' ', 2);
        (nameSegments[Adjective].Text, nameSegments[Noun].Text) = (words[0], words.ElementAtOrDefault(1) ?? "");
    }

    public void OnClickReroll(int index)
    {
        if (!editable)
            return;
        if (index == Adjective)
            PickAdjective();
        else
            PickNoun();
    }

    public void PickAdjective() => Pick(Adjective, NameGenerator.GetAdjectives(), TranslationKey.Editor_PickAdjective);

    public void PickNoun() => Pick(Noun, NameGenerator.GetNouns(), TranslationKey.Editor_PickNoun);

    protected override void OnAttach()
    {
        Box.AsRow(spacing: 12);
        AddWord(Adjective, "Adjective");
        AddWord(Noun, "Noun");
    }

    /// <summary>
    /// Draws a new name whenever the component is enabled, so a name to be kept has to be shown
    /// after that.
    /// </summary>
    protected override void OnEnable() =>
        (nameSegments[Adjective].Text, nameSegments[Noun].Text) = (
            NameGenerator.RerollIndex(Adjective),
            NameGenerator.RerollIndex(Noun)
        );

    void AddWord(int index, string name)
    {
        var face = Box.AddRect(name).Flexible().BlankButton(Theme.Purple, () => OnClickReroll(index)).surface;
        nameSegments[index] = face.AddRect("Word").Inset(12, 4, 36, 4).Text("", 30, FontType.Stylized_Outlined).Plain();
        arrows.Add(face.AddRect("Icon").At(Anchor.Right, -10, 0, 22, 22).Icon("down"));
    }

    void Pick(int index, IReadOnlyList<string> words, TranslationKey title)
    {
        var label = nameSegments[index];
        // The present word goes in first, so that it is among the options and can be revealed
        // below.
        HashSet<string> drawn = [label.Text];
        // The present word and up to 48 others. A list of 200 different words gives 49, one of 30
        // gives 30; without this limit the loop below could not end on a short list, as the set
        // ignores repeats.
        int wanted = Math.Min(numberOfOptions + 1, words.Select(word => word.FirstLetterToUpper()).Distinct().Count());
        while (drawn.Count < wanted)
            drawn.Add(NameGenerator.RerollIndex(index));
        List<string> options = [.. drawn.Order(StringComparer.CurrentCulture)];

        var dialogs = DialogCanvas.instance;
        var language = Localization.ResolveLanguage(title, SaveManager.currentSave.language);
        dialogs.ShowPickerWindow(
            title,
            language,
            options,
            spawnSeparator: true,
            search: false,
            i => label.Text = options[i]
        );
        dialogs.Window<PickerWindow>().Options.Reveal(options.IndexOf(label.Text));
    }

    /// <summary>
    /// Runs one half of the pulse and then calls itself with the colours swapped. Once locked, the
    /// next call starts no tween, clears isPulsing and leaves the words white.
    /// </summary>
    void Pulse(Color from, Color to)
    {
        isPulsing = editable;
        if (editable)
            Tweens
                .Value(0, 1, PulseSeconds, share => Paint(Color.Lerp(from, to, share)))
                .Ease(from == grey ? EaseCurve.InQuad : EaseCurve.OutQuad)
                .Then(() => Pulse(to, from));
        else
            Paint(Color.White);
    }

    void Paint(Color color) => nameSegments[Adjective].Color = nameSegments[Noun].Color = color;
}
