namespace BrambleGlade.Engine;

/// <summary>Places an element in one call: <c>card.AddRect("Title").AlongTop(40, inset: 16)</c>.</summary>
public static class Placement
{
    extension(UIRect element)
    {
        /// <summary>Fills the parent but for these margins.</summary>
        public UIRect Inset(float left, float bottom, float right, float top) =>
            element.Between(Vector2.Zero, Vector2.One, left, bottom, right, top);

        public UIRect Inset(float horizontal, float vertical) =>
            element.Inset(horizontal, vertical, horizontal, vertical);

        public UIRect Inset(float margin) => element.Inset(margin, margin);

        /// <summary>Fills the part of the parent between two anchors but for these margins.</summary>
        public UIRect Between(
            Vector2 min,
            Vector2 max,
            float left = 0,
            float bottom = 0,
            float right = 0,
            float top = 0
        )
        {
            element.Set(min, max, Anchor.Center, default, default);
            element.SetOffsets(new(left, bottom), new(-right, -top));
            return element;
        }

        /// <summary>A fixed size, with its own <paramref name="anchor"/> point offset from the same point of the parent.</summary>
        public UIRect At(Vector2 anchor, float x, float y, float width, float height) =>
            element.Hang(anchor, anchor, anchor, new(x, y), new(width, height));

        /// <summary>A fixed size in the parent's middle; also the way to give a size in a row, column or grid.</summary>
        public UIRect Sized(float width, float height) => element.At(Anchor.Center, 0, 0, width, height);

        /// <summary>A strip over the parent's width, <paramref name="gap"/> below its top.</summary>
        public UIRect AlongTop(float height, float gap = 0, float inset = 0) =>
            element.Hang(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -gap), new(-2 * inset, height));

        public UIRect AlongBottom(float height, float gap = 0, float inset = 0) =>
            element.Hang(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, gap), new(-2 * inset, height));

        public UIRect AlongLeft(float width, float gap = 0, float inset = 0) =>
            element.Hang(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new(gap, 0), new(width, -2 * inset));

        public UIRect AlongRight(float width, float gap = 0, float inset = 0) =>
            element.Hang(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(-gap, 0), new(width, -2 * inset));

        /// <summary>Takes a share of the free room of its row or column.</summary>
        public UIRect Flexible(float share = 1)
        {
            element.Flex = share;
            return element;
        }

        /// <summary>Stops touches, so that nothing behind it gets them.</summary>
        public UIRect Blocking()
        {
            element.TakesTouches = true;
            return element;
        }

        /// <summary>Stays out of its parent's row, column or grid.</summary>
        public UIRect Floating()
        {
            element.IgnoresLayout = true;
            return element;
        }

        UIRect Hang(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size)
        {
            element.Set(min, max, pivot, position, size);
            return element;
        }
    }
}
