namespace BrambleGlade.Shell;

/// <summary>Makes its element a list that asks for more when the player pulls it past an end.</summary>
public abstract class PullList : Component
{
    const float RingSize = 44;
    const float RingGap = 12;

    /// <summary>How far past an end, as a share of its range, a list may still hang when it takes the next pull.</summary>
    const float ReleaseMargin = 0.15f;

    UIRect emptyNote = null!;
    UIRect failedNote = null!;
    UIRect failedLine = null!;
    int latestRequest;

    public CustomScrollRect scrollRect { get; private set; } = null!;

    /// <summary>The parent of the rows.</summary>
    public UIRect container => scrollRect.Content;

    public ListLoadAnimation listLoadAnimation { get; private set; } = null!;
    public ListLoadAnimation topLoadAnimation { get; private set; } = null!;

    /// <summary>The last request failed: the list says so, with a way to try again, and not that it is empty.</summary>
    public bool HasFailed => failedNote.Active || failedLine.Active;

    /// <summary>A pull was taken, and the list has not come to rest since.</summary>
    public bool loadLock { get; protected set; }

    public float overDrag => CanScroll ? MathF.Max(0, scrollRect.Offset - scrollRect.Range) : 0;
    public float underDrag => CanScroll && HasPrevious ? MathF.Max(0, -scrollRect.Offset) : 0;
    public bool IsEmpty => !Rows.Any();

    protected virtual float PullDistance => 75;

    /// <summary>Whether a pull at the top leads anywhere.</summary>
    protected virtual bool HasPrevious => false;

    bool CanScroll => container.Height >= scrollRect.Box.Height;

    IEnumerable<UIRect> Rows =>
        container
            .Children.OfType<UIRect>()
            .Where(child => !child.IgnoresLayout && !child.IsDoomed && child != failedLine);

    /// <summary>The list was pulled past its bottom.</summary>
    public abstract void LoadMore();

    /// <summary>
    /// Holds the list behind the loading overlay, and makes the callback for the request that is to fill it. An answer
    /// is dropped when the list is gone, was cleared or has asked again meanwhile.
    /// </summary>
    public Action<bool, T?> AwaitPage<T>(Action<T> onPage, string? failureLog = null)
        where T : class
    {
        int request = ++latestRequest;
        (loadLock, scrollRect.Enabled) = (true, false);
        failedNote.Active = failedLine.Active = false;
        DialogCanvas.instance.ShowLoading();
        return (success, page) =>
        {
            if (IsDestroyed)
                return;
            DialogCanvas.instance.HideLoading();
            if (request != latestRequest)
                return;
            scrollRect.Enabled = true;
            bool hasFailed = !success || page is null;
            if (!hasFailed)
                onPage(page!);
            else if (failureLog is not null)
                Log.Error(failureLog);
            ShowFailure(hasFailed);
        };
    }

    /// <summary>Asks again for what the failed request asked for.</summary>
    public virtual void Retry()
    {
        loadLock = false;
        LoadMore();
    }

    public void OnValueChanged()
    {
        if (loadLock || !scrollRect.IsDragging)
            return;
        if (overDrag > PullDistance)
            LoadMore();
        else if (underDrag > PullDistance)
            LoadPrevious();
    }

    /// <summary>The list was pulled past its top.</summary>
    protected virtual void LoadPrevious() { }

    protected void ClearRows()
    {
        foreach (var row in Rows.ToArray())
            row.DestroyNow();
        latestRequest++;
        emptyNote.Active = failedNote.Active = failedLine.Active = false;
        scrollRect.JumpTo(0);
    }

    protected override void OnAttach()
    {
        scrollRect = Box.CardList();
        scrollRect.Scrolled.Add(OnValueChanged);
        topLoadAnimation = AddRing(Anchor.Top, RingSize + RingGap);
        listLoadAnimation = AddRing(Anchor.Bottom, -RingSize - RingGap);
        emptyNote = Box.AddEmptyNote();
        failedNote = Box.AddFailedNote(Retry);
        failedLine = container.AddFailedLine(Retry);
    }

    protected override void Update()
    {
        listLoadAnimation.SetValue(overDrag / PullDistance);
        topLoadAnimation.SetValue(underDrag / PullDistance);

        // A request that the player declines at the gate is never answered; it only takes the overlay away.
        if (!scrollRect.Enabled && !DialogCanvas.instance.IsCovering)
            scrollRect.Enabled = true;
        if (
            scrollRect is
            { Enabled: true, IsDragging: false, NormalizedPosition: > -ReleaseMargin and < 1 + ReleaseMargin }
        )
            loadLock = false;
    }

    /// <summary>An empty list that failed says so in its middle, and one with rows below them.</summary>
    void ShowFailure(bool hasFailed)
    {
        bool isEmpty = IsEmpty;
        (emptyNote.Active, failedNote.Active) = (isEmpty && !hasFailed, isEmpty && hasFailed);
        failedLine.Active = hasFailed && !isEmpty;
        if (failedLine.Active)
            failedLine.MoveToFront();
    }

    ListLoadAnimation AddRing(Vector2 end, float y) =>
        container.AddRect("Ring").Floating().At(end, 0, y, RingSize, RingSize).Add(new ListLoadAnimation());
}
