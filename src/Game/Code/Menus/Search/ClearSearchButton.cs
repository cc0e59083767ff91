namespace BrambleGlade.Menus;

/// <summary>Makes its element the cross that empties the search field.</summary>
public sealed class ClearSearchButton(SearchView searchView) : Component
{
    UIRect child = null!;

    public void OnClick()
    {
        this.Bump(child, 0.2f);
        searchView.ClearSearch();
    }

    protected override void OnAttach()
    {
        child = Box.AddRect("Icon").Sized(22, 22);
        child.Icon("close", Theme.FadedInk);
        Box.FlatButton(OnClick);
    }
}
