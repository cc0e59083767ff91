namespace BrambleGlade.Engine;

/// <summary>A grid of unit cells that knows which colliders lie where. Moves are taken in when it is next searched.</summary>
sealed class BroadPhase
{
    static BroadPhase? current;

    readonly List<Collider>?[] cells = new List<Collider>[CellRange.GridSize * CellRange.GridSize];
    readonly List<Collider> stale = [];
    readonly List<Collider> found = [];
    long search;

    public static BroadPhase Current => current ??= new();

    /// <summary>Covers every place where a collider has been, so that an endless ray can stop.</summary>
    public Rect Extent { get; private set; }

    public void Update(Collider collider) => stale.Add(collider);

    /// <summary>Begins a search, within which each collider is found once.</summary>
    public void BeginSearch()
    {
        search++;
        foreach (var collider in stale)
            if (collider.IsStale)
                Place(collider);
        stale.Clear();
    }

    /// <summary>The colliders whose bounds meet an area. The list holds until the next call.</summary>
    public List<Collider> Find(Rect area, LayerMask layers)
    {
        found.Clear();
        var range = CellRange.Of(area);
        for (int y = range.Bottom; y <= range.Top; y++)
        for (int x = range.Left; x <= range.Right; x++)
        {
            if (cells[CellRange.IndexOf(x, y)] is not { } cell)
                continue;
            foreach (var collider in cell)
            {
                if (
                    collider.LastSearch == search
                    || !layers.Has(collider.Object.Layer)
                    || !collider.PlacedBounds.Meets(area)
                )
                    continue;
                collider.LastSearch = search;
                found.Add(collider);
            }
        }
        return found;
    }

    void Place(Collider collider)
    {
        collider.MarkPlaced();
        var range = CellRange.None;
        if (collider.IsLive)
        {
            collider.Rebuild();
            range = CellRange.Of(collider.PlacedBounds);
            if (float.IsFinite(collider.PlacedBounds.Size.LengthSquared()))
                Extent = Extent.Including(collider.PlacedBounds.Min).Including(collider.PlacedBounds.Max);
        }
        if (range == collider.Cells)
            return;
        ForEachCell(collider.Cells, collider, static (cell, leaving) => cell.Remove(leaving));
        ForEachCell(collider.Cells = range, collider, static (cell, coming) => cell.Add(coming));
    }

    void ForEachCell(CellRange range, Collider collider, Action<List<Collider>, Collider> change)
    {
        for (int y = range.Bottom; y <= range.Top; y++)
        for (int x = range.Left; x <= range.Right; x++)
            change(cells[CellRange.IndexOf(x, y)] ??= [], collider);
    }
}
