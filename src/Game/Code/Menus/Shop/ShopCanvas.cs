namespace BrambleGlade.Menus;

/// <summary>The shop's controls, which take the main page's place around the turntable.</summary>
public sealed class ShopCanvas : SlidingCanvas
{
    public static readonly Signal<float> UpdateSpotlightAlpha = new();

    public float Alpha { get; private set; }

    protected override (bool Show, bool Hide) AlwaysAnimates => (true, false);

    protected override void LateUpdate() => Announce(Group.Alpha);

    protected override void OnDisable() => Announce(0);

    void Announce(float alpha)
    {
        if (alpha == Alpha)
            return;
        Alpha = alpha;
        UpdateSpotlightAlpha.Raise(alpha);
    }
}
