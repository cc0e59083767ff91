namespace BrambleGlade.Recording;

/// <summary>How thumbnails and clips look at a room.</summary>
static class RoomView
{
    /// <summary>Around the room's content, in tiles.</summary>
    const float Margin = 3;

    /// <summary>All but the editor's marks and the watermark.</summary>
    public static LayerMask Shown =>
        LayerMask.All - Layers.Pickable - LayerMask.Of(Layers.Link, Layers.RailLink, Layers.UI, Layers.Watermark);

    /// <summary>Half the side of the square that shows the whole room.</summary>
    public static float Reach(Rect room) => MathF.Max(room.Width, room.Height) / 2 + Margin;
}
