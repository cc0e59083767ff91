using System.Numerics;
using System.Runtime.InteropServices;

namespace BrambleGlade.Engine;

/// <summary>
/// A grid of unit cells that knows which colliders lie where, each layer apart: a search for one layer does not walk
/// through a crowd on another. Moves are taken in when it is next searched.
/// </summary>
sealed class BroadPhase
{
    const int LayerCount = 32;

    static BroadPhase? current;

    /// <summary>A list for each layer of each cell, made when first needed.</summary>
    readonly List<Collider>?[] cells = new List<Collider>[CellRange.GridSize * CellRange.GridSize * LayerCount];

    /// <summary>For each cell, the layers that have a collider there.</summary>
    readonly int[] occupied = new int[CellRange.GridSize * CellRange.GridSize];

    /// <summary>For each layer, how many colliders are in the grid.</summary>
    readonly int[] placedOnLayer = new int[LayerCount];

    /// <summary>The layers that hold any collider at all.</summary>
    int anyLayers;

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

    /// <summary>Whether no collider on any of the layers is in the grid, so that a search there finds nothing.</summary>
    public bool IsEmpty(LayerMask layers) => (anyLayers & layers.Bits) == 0;

    /// <summary>The colliders whose bounds meet an area. The list holds until the next call.</summary>
    public List<Collider> Find(Rect area, LayerMask layers)
    {
        found.Clear();
        var range = CellRange.Of(area);
        for (int y = range.Bottom; y <= range.Top; y++)
        for (int x = range.Left; x <= range.Right; x++)
        {
            int index = CellRange.IndexOf(x, y);
            for (uint left = (uint)(occupied[index] & layers.Bits); left != 0; left &= left - 1)
                foreach (
                    var collider in CollectionsMarshal.AsSpan(
                        cells[index * LayerCount + BitOperations.TrailingZeroCount(left)]
                    )
                )
                {
                    // Each list holds one layer, as the colliders stand since the search began.
                    if (collider.LastSearch == search || !collider.PlacedBounds.Meets(area))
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
        int layer = collider.Object.Layer;
        if (collider.IsLive)
        {
            collider.Rebuild();
            range = CellRange.Of(collider.PlacedBounds);
            if (float.IsFinite(collider.PlacedBounds.Size.LengthSquared()))
                Extent = Extent.Including(collider.PlacedBounds.Min).Including(collider.PlacedBounds.Max);
        }
        if (range == collider.Cells && layer == collider.PlacedLayer)
            return;
        ForEachCell(collider.Cells, collider.PlacedLayer, collider, leaving: true);
        Count(collider.Cells, collider.PlacedLayer, -1);
        (collider.Cells, collider.PlacedLayer) = (range, layer);
        ForEachCell(range, layer, collider, leaving: false);
        Count(range, layer, 1);
    }

    void Count(CellRange range, int layer, int change)
    {
        if (range == CellRange.None)
            return;
        placedOnLayer[layer] += change;
        if (placedOnLayer[layer] == 0)
            anyLayers &= ~(1 << layer);
        else
            anyLayers |= 1 << layer;
    }

    void ForEachCell(CellRange range, int layer, Collider collider, bool leaving)
    {
        for (int y = range.Bottom; y <= range.Top; y++)
        for (int x = range.Left; x <= range.Right; x++)
        {
            int index = CellRange.IndexOf(x, y);
            var cell = cells[index * LayerCount + layer] ??= [];
            if (leaving)
                cell.Remove(collider);
            else
                cell.Add(collider);
            if (cell.Count == 0)
                occupied[index] &= ~(1 << layer);
            else
                occupied[index] |= 1 << layer;
        }
    }
}
