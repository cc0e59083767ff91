using SkiaSharp;

namespace BrambleGlade.Engine;

/// <summary>
/// The root of a tree of UI elements. It covers the screen and is 800 units high, or more where that would leave
/// it narrower than 450.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceHeight = 800;
    public const float LeastWidth = 450;

    /// <summary>How far a row's decorations may stick out of it and still be drawn when it is itself scrolled away.</summary>
    internal const float RowOverhang = 40;

    static readonly List<Canvas> live = [];

    Canvas(int order) => Order = order;

    /// <summary>Higher is in front.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnLiveChanged();
        }
    }

    /// <summary>Set while the canvas paints the whole screen over, so that nothing behind it needs drawing.</summary>
    public bool IsOpaque { get; set; }

    internal static bool HidesWorld => live.Exists(static canvas => canvas.IsOpaque);

    public static float PixelsPerUnit => MathF.Min(Screen.Height / ReferenceHeight, Screen.Width / LeastWidth);

    public static Vector2 Size => Screen.Size / PixelsPerUnit;

    /// <summary>Makes a canvas at the scene's root and answers its element.</summary>
    public static UIRect Create(string name, int order)
    {
        var root = new UIRect(name, null);
        root.Add(new Canvas(order)).Fit();
        return root;
    }

    public static Vector2 FromScreen(Vector2 pixel) => pixel / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit;

    /// <summary>The frontmost element that takes touches at a pixel of the screen.</summary>
    public static UIRect? Pick(Vector2 pixel)
    {
        for (int i = live.Count - 1; i >= 0; i--)
            if (Pick(live[i].Object, FromScreen(pixel)) is { } hit)
                return hit;
        return null;
    }

    /// <summary>A pixel at which a touch reaches this very element, near its middle if possible.</summary>
    public static Vector2? FindFreeSpot(UIRect element)
    {
        ReadOnlySpan<float> fractions = [0.5f, 0.35f, 0.65f, 0.15f, 0.85f];
        foreach (float y in fractions)
        foreach (float x in fractions)
        {
            var pixel = ToScreen(element.WorldRect.PointAt(new(x, y)));
            if (Screen.SafeArea.Contains(pixel) && Pick(pixel) == element)
                return pixel;
        }
        return null;
    }

    internal static void FitAll() => live.ForEach(canvas => canvas.Fit());

    internal static void LayOutAll()
    {
        for (int i = 0; i < live.Count; i++)
            Log.Guard(Layouts.Run, live[i].Object);
    }

    /// <param name="journal">Where to note what is drawn, if only what changes is to be drawn again.</param>
    /// <param name="within">The pixels to draw, if not all of them.</param>
    internal static void DrawAll(DrawTarget target, DrawJournal? journal = null, SKRectI? within = null)
    {
        var painter = Painter.Begin(target, new(Vector2.Zero, Size), journal, within);
        for (int i = Math.Max(0, live.FindLastIndex(static canvas => canvas.IsOpaque)); i < live.Count; i++)
            Draw(live[i].Object, painter);
    }

    internal override void OnLiveChanged()
    {
        live.Remove(this);
        if (!IsLive)
            return;
        live.Insert(live.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
        Fit();
    }

    void Fit() => Box.At(Anchor.BottomLeft, 0, 0, Size.X, Size.Y);

    static UIRect? Pick(SceneObject node, Vector2 point)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { BlocksTouches: false } || node.Scale.X * node.Scale.Y == 0)
            return null;
        if (node.Get<Mask>() is { IsLive: true } mask && !mask.Box.Rect.Contains(node.WorldToLocal(point)))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Pick(node.Children[i], point) is { } hit)
                return hit;
        return node is UIRect { TakesTouches: true } element && element.Rect.Contains(node.WorldToLocal(point))
            ? element
            : null;
    }

    static void Draw(SceneObject node, Painter painter)
    {
        float outerAlpha = painter.Alpha;
        float alpha = outerAlpha * (node.Get<CanvasGroup>()?.Alpha ?? 1);
        if (alpha <= 0)
            return;
        painter.Alpha = alpha;
        var mask = node.Get<Mask>() is { IsLive: true } found ? found : null;
        mask?.Push(painter);

        for (int i = 0; i < node.Components.Length; i++)
            if (node.Components[i] is Renderer { IsLive: true } renderer)
                renderer.DrawWith(painter);
        bool isList = node.Get<LayoutGroup>() is not null;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsActive: true } child && !(isList && IsScrolledAway(child, painter)))
                Draw(child, painter);

        if (mask is not null)
            painter.PopClip();
        painter.Alpha = outerAlpha;
    }

    static bool IsScrolledAway(SceneObject row, Painter painter)
    {
        painter.MoveTo(row);
        return row is UIRect element && !painter.CanSee(element.Rect.Grown(RowOverhang));
    }
}
