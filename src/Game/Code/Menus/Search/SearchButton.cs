namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that opens the search.</summary>
public sealed class SearchButton : Component
{
    public void OnClick() => this.Bump(Box).Then(Open);

    protected override void OnAttach() => Box.IconButton("search", Theme.Blue, OnClick);

    /// <summary>The player may have left the view during the punch.</summary>
    void Open()
    {
        if (Object.Get<Button>()!.Reacts)
            PopupCanvas.instance.GoDeeper(PopupCanvas.instance.searchView);
    }
}
