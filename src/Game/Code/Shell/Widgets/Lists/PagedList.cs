namespace BrambleGlade.Shell;

/// <summary>A list that grows by a page with each pull, until a page comes back short.</summary>
public abstract class PagedList : PullList
{
    /// <summary>The number of rows, and so the index of the next one to ask for.</summary>
    public int currentIndex { get; private set; }

    /// <summary>As the server last gave it.</summary>
    protected int PageSize { get; set; }

    bool MayHaveMore => PageSize == 0 ? currentIndex == 0 : currentIndex % PageSize == 0;

    public sealed override void LoadMore()
    {
        if (loadLock)
            return;
        if (MayHaveMore)
            FetchNextPage();
        else
        {
            loadLock = true;
            OnExhausted();
        }
    }

    protected abstract void FetchNextPage();

    /// <summary>The list was pulled although its last page was short.</summary>
    protected virtual void OnExhausted() { }

    protected UIRect AddRow(float height)
    {
        currentIndex++;
        return container.AddLine("Row", height);
    }

    protected void Clear()
    {
        currentIndex = 0;
        ClearRows();
    }
}
