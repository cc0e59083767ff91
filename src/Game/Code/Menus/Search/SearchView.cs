/*
 * Turns one text field into a search for players, levels or both, and lists the answers as rows.
 * OnClickSearch picks the search from the form of the query, and the answers come back through
 * callbacks to ShowResults, which fills the list. The tips, the failure note and the rows share
 * one area: ClearResults brings back the tips, and ShowResults starts from that state before it
 * switches to rows or a note. Build has to run first, since it sets the fields that the other
 * methods use.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Finds a player by nickname and identifier, or a level by its two words or its code.</summary>
public sealed class SearchView : PopupView
{
    /// <summary>
    /// Compared with the raw length, spaces and '#' included: "abc" starts no search, "abcd" may.
    /// </summary>
    const int ShortestQuery = 4;
    const int LongestQuery = 80;
    const float FieldHeight = 56;

    TextField inputField = null!;
    CustomScrollRect results = null!;
    UIRect searchTips = null!;
    UIRect failedNote = null!;
    LocalizedText tipsTitle = null!;

    public void OnClickSearch()
    {
        // Clearing comes before the length test, so a query that is too short leaves the tips on
        // screen and not the rows of the last search.
        ClearResults();
        string query = inputField.Text;
        if (query.Length < ShortestQuery)
            return;
        if (query.Contains('#'))
        {
            // "Fox#0042" splits into "Fox" and "0042", which are joined with a slash. "a#b#c"
            // splits into three parts, matches no pattern and sends no request.
            if (query.Split('#') is [var nickname, var identifier] && Join("/", nickname, identifier) is { } player)
                SearchAPI.SearchUser(player, (_, found) => ShowResults(found?.profiles, AddPlayer), failSilently: true);
        }
        else if (LevelPath(query) is { } level)
            // Players know each other's names sooner than their numbers, so a name alone finds the players of that
            // name too, before the levels.
            SearchAPI.SearchUser(
                ServerPath.Segment(query.Trim())!,
                (_, players) =>
                    SearchAPI.SearchLevel(
                        level,
                        (_, levels) => ShowResults(players?.profiles, levels?.levels),
                        failSilently: true
                    ),
                failSilently: true
            );
    }

    /// <summary>
    /// Empties the field alone. Rows already found stay until ClearResults runs.
    /// </summary>
    public void ClearSearch() => inputField.Text = "";

    /// <summary>
    /// Puts the area back to its state before a search: no rows, scrolled to the start, tips shown
    /// under their usual title. ShowResults depends on this to undo the title and the note that an
    /// earlier answer left.
    /// </summary>
    public void ClearResults()
    {
        results.Content.DestroyChildren();
        results.JumpTo(0);
        searchTips.Active = true;
        failedNote.Active = false;
        tipsTitle.Show(TranslationKey.Search_Body);
    }

    public void OnClickClose() => Exit();

    /// <summary>
    /// Adding delegates keeps the caller's callback and runs it before FocusIfFresh; if onComplete
    /// is null, the sum is FocusIfFresh alone.
    /// </summary>
    public override void Show(Action? onExit = null, bool instant = false, Action? onComplete = null) =>
        base.Show(onExit, instant, onComplete + FocusIfFresh);

    protected override void Build()
    {
        AddHeader(TranslationKey.Search_Title, OnClickClose);
        var body = AddBody();
        var bar = body.AddRect("Bar").AlongTop(FieldHeight).AsRow();
        var query = bar.AddRect("Query").Flexible();
        // The field has to be the first child of the query element, because Children[0] is taken
        // below to keep its right edge clear of the clear button.
        inputField = query.Field(TranslationKey.Search_Placeholder, alignment: Align.Start);
        inputField.CharacterLimit = LongestQuery;
        inputField.Submitted.Add(_ => OnClickSearch());
        ((UIRect)query.Children[0]).SetRight(FieldHeight);
        query.AddRect("ClearSearch").AlongRight(FieldHeight).Add(new ClearSearchButton(this));
        bar.AddRect("Find").Sized(64, 0).IconButton("search", Theme.Green, OnClickSearch);

        // The last inset is 56 + 12 = 68, so the list begins 12 below the bar.
        var list = body.AddRect("Results").Inset(0, 0, 0, FieldHeight + 12);
        results = list.CardList();
        // A retry runs OnClickSearch, which reads the field again, so it searches for what is
        // written there at that moment.
        failedNote = list.AddFailedNote(OnClickSearch);
        // Added to the list element and not to results.Content, whose children ClearResults
        // destroys. The tips are only switched on and off.
        searchTips = list.AddRect("Tips").AlongTop(0, gap: 10, inset: 10).Card().AsColumn(spacing: 4, padding: 18);
        tipsTitle = searchTips
            .AddLine("Title", 56)
            .Text(TranslationKey.Search_Body, 24, FontType.Stylized)
            .Object.Get<LocalizedText>()!;
        AddExample("flag", Theme.Green, "Red Castle");
        AddExample("player", Theme.Blue, "Fox#0042");
    }

    /// <summary>
    /// One word is taken as a level code and two as a level name, with capitals put in: "red
    /// castle" gives "Red%20Castle". Three or more parts give null, and then OnClickSearch sends
    /// nothing.
    /// </summary>
    static string? LevelPath(string query) =>
        query.Split(' ') switch
        {
            [var code] => ServerPath.Segment(code),
            [var first, var second] => Join("%20", first.FirstLetterToUpper(), second.FirstLetterToUpper()),
            _ => null,
        };

    /// <summary>
    /// Gives null as soon as either part yields no segment, so callers never send a path with half
    /// of it missing.
    /// </summary>
    static string? Join(string separator, string first, string second) =>
        (ServerPath.Segment(first), ServerPath.Segment(second)) is ({ } left, { } right)
            ? left + separator + right
            : null;

    void FocusIfFresh()
    {
        if (inputField.Text == "")
            inputField.Focus();
    }

    /// <summary>
    /// A null list means that the search failed, an empty one that it found nothing; the first
    /// shows the failure note, the second the tips under another title.
    /// </summary>
    void ShowResults<T>(List<T>? found, Action<T> addRow)
    {
        // The answer arrives later, when the view and its elements may be gone.
        if (IsDestroyed)
            return;
        // Two searches may be under way at once. Clearing at each answer keeps their rows from
        // piling up.
        ClearResults();
        if (found is null)
        {
            // The search is silent: this note is all that tells of its failure.
            (searchTips.Active, failedNote.Active) = (false, true);
            return;
        }
        found.ForEach(addRow);
        // The tips card doubles as the "nothing found" message. Its title is changed even when
        // there are rows, which does no harm as the card is then hidden and ClearResults restores
        // the title.
        searchTips.Active = found.Count == 0;
        tipsTitle.Show(TranslationKey.Search_NothingFound);
    }

    /// <summary>The players first; what one search found is shown though the other failed.</summary>
    void ShowResults(List<ProfileInfoDTO>? players, List<LevelInfoDTO>? levels) =>
        ShowResults<object>(
            players is null && levels is null ? null : [.. players ?? [], .. levels ?? []],
            row =>
            {
                // The merged list holds only these two types, so a row that is no player can be
                // cast to a level.
                if (row is ProfileInfoDTO player)
                    AddPlayer(player);
                else
                    AddLevel((LevelInfoDTO)row);
            }
        );

    void AddPlayer(ProfileInfoDTO player) =>
        results.Content.AddLine("Row", PlayerRow.Height).Add(new ProfileElement()).Initalize(player);

    void AddLevel(LevelInfoDTO level) =>
        results
            .Content.AddLine("Row", LevelElement.Height)
            .Add(new LevelElement())
            .Initalize(-1, level, MenuLocation.MainMenu, showLevelComplete: true, mayShowBoostButton: false);

    /// <summary>
    /// The icon covers 0 to 28 and the text starts at 42, a gap of 14. The fixed width of 170 lines
    /// the examples up with each other.
    /// </summary>
    void AddExample(string icon, Color color, string text)
    {
        var line = searchTips.AddLine("Example", 40).AddRect("Middle").Sized(170, 40);
        line.AddRect("Icon").At(Anchor.Left, 0, 0, 28, 28).Icon(icon, color);
        line.AddRect("Text").Inset(42, 0, 0, 0).Name(21, color: Theme.FadedInk).Text = text;
    }
}

public static class SearchViewOpening
{
    extension(PopupCanvas canvas)
    {
        public SearchView searchView => canvas.View<SearchView>();
    }
}
