namespace BrambleGlade.Engine;

/// <summary>Children one after another, each at its own length or its <see cref="UIRect.Flex"/> share of the rest.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    /// <summary>Where the children lie along the line when they do not fill it.</summary>
    public Align Alignment { get; set; }

    /// <summary>Where each child lies across the line at its own size. None stretches it.</summary>
    public Align? CrossAlignment { get; set; }

    private protected override void Arrange(List<UIRect> children)
    {
        int across = 1 - axis;
        float length = Spacing * Math.Max(0, children.Count - 1);
        float shares = 0;
        foreach (var child in children)
        {
            shares += child.Flex;
            length += child.Flex > 0 ? 0 : child.Size[axis];
        }
        if (FitsContent && axis == 0)
            Box.Width = length + Padding.Total.X;
        else if (FitsContent)
            Box.Height = length + Padding.Total.Y;

        var room = Room;
        float free = room[axis] - length;
        var offset = Vector2.Zero;
        offset[axis] = shares > 0 ? 0 : free * Label.Share(Alignment);
        foreach (var child in children)
        {
            // The size as it was set, where there is one: reading it back from the rectangle would add rounding each frame.
            var size = child.AnchorMin == child.AnchorMax ? child.SizeDelta : child.Size;
            if (child.Flex > 0)
                size[axis] = MathF.Max(0, free) * child.Flex / shares;
            if (CrossAlignment is null)
                size[across] = room[across];
            offset[across] = (room[across] - size[across]) * Label.Share(CrossAlignment ?? Align.Start);
            Put(child, offset, size);
            offset[axis] += size[axis] + Spacing;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class Row() : LineLayout(0);

/// <summary>From top to bottom.</summary>
public sealed class Column() : LineLayout(1);
