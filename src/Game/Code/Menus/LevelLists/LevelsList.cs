/*
 * Turns level data into numbered rows and keeps those rows in listElements for its owner.
 * FetchNextPage passes the request for more on to OnLoadMore, and the owner answers it through
 * SpawnLevels; without a handler nothing is fetched.
 */
namespace BrambleGlade.Menus;

/// <summary>A paged list of levels. Its owner says where the pages come from.</summary>
public sealed class LevelsList(Label widgetHeader) : PagedList
{
    public readonly List<LevelElement> listElements = [];
    public Action? OnLoadMore;

    public int levelsPrPage
    {
        get => PageSize;
        set => PageSize = value;
    }

    public int GetCurrentIndex() => currentIndex;

    public void SetHeader(DialogText text) => text.WriteTo(widgetHeader, FontType.Stylized_Outlined);

    public void SpawnLevels(List<LevelInfoDTO> levels, MenuLocation exitLocation, bool showBoostButton)
    {
        // currentIndex is read again for each level. If it stands at 20, the next row gets number
        // 21.
        foreach (var level in levels)
            SpawnLevel(currentIndex + 1, level, showBoostButton, exitLocation);
    }

    public void SpawnLevel(int index, LevelInfoDTO levelInfo, bool showBoostButton, MenuLocation exitLocation)
    {
        var row = AddRow(LevelElement.Height).Add(new LevelElement());
        row.Initalize(index, levelInfo, exitLocation, showLevelComplete: true, showBoostButton);
        listElements.Add(row);
    }

    /// <summary>
    /// Empties the rows and listElements together, so that the latter keeps no row of an earlier
    /// list.
    /// </summary>
    public void ClearLevels()
    {
        Clear();
        listElements.Clear();
    }

    protected override void FetchNextPage() => OnLoadMore?.Invoke();
}
