namespace BrambleGlade.Shell;

/// <summary>Fits its element into the part of the screen that no notch covers.</summary>
public sealed class SafeArea : Component
{
    public readonly Signal<UIRect> OnSafeAreaUpdate = new();

    Rect lastSafeArea;

    public static Rect GetSafeArea() => Screen.SafeArea;

    /// <summary>In canvas units, like the other three.</summary>
    public float GetTopIndentation() => (1 - Box.AnchorMax.Y) * Canvas.Size.Y;

    public float GetBottomIndentation() => Box.AnchorMin.Y * Canvas.Size.Y;

    public float GetLeftIndentation() => Box.AnchorMin.X * Canvas.Size.X;

    public float GetRightIndentation() => (1 - Box.AnchorMax.X) * Canvas.Size.X;

    public void Refresh()
    {
        if (GetSafeArea() != lastSafeArea)
            ApplySafeArea(GetSafeArea());
    }

    /// <param name="r">In pixels.</param>
    public void ApplySafeArea(Rect r)
    {
        lastSafeArea = r;
        (Box.AnchorMin, Box.AnchorMax) = (r.Min / Screen.Size, r.Max / Screen.Size);
        OnSafeAreaUpdate.Raise(Box);
    }

    protected override void Awake() => Refresh();

    protected override void Update() => Refresh();
}
