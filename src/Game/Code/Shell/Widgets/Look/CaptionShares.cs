namespace BrambleGlade.Shell;

/// <summary>
/// Lets the flexible children of a row keep their shares of its width, unless a caption would shrink far in its share,
/// as a long word in a wide font does: then each child is as wide as its captions need, and the short ones give up
/// room to the long.
/// </summary>
public sealed class CaptionShares : Component
{
    /// <summary>Below this share of its size a caption is hard to read.</summary>
    public const float LeastLegibleScale = 0.7f;

    /// <summary>The narrowest that a child gets, for its icon, when others need more than an even share.</summary>
    public float Narrowest { get; init; } = 40;

    /// <summary>Runs after the children have new widths.</summary>
    public Signal Shared { get; } = new();

    /// <summary>The shares that the children were given, which they keep while their captions fit.</summary>
    readonly Dictionary<UIRect, float> given = [];

    /// <summary>The row's width when its children last shared it; none to share again.</summary>
    float? sharedWidth;

    /// <summary>Shares again at the end of the frame, once the captions have their new texts.</summary>
    public void Reshare() => sharedWidth = null;

    public static bool IsLegible(Label label) => label.ShownScale >= LeastLegibleScale;

    /// <summary>The width that the label needs beyond its own, to show its text at its full size.</summary>
    public static float Shortfall(Label label) => MathF.Max(0, label.TextSize.X / label.ShownScale - label.Box.Width);

    protected override void OnEnable()
    {
        // The captions take their texts and fonts from the same signals, so they are measured after them.
        Listen(Screen.Resized, Reshare);
        Listen(SettingsEvents.On_DyslexicButtonClicked, Reshare);
        Listen(SettingsEvents.On_LanguageChanged, _ => Reshare());
        Reshare();
    }

    protected override void LateUpdate()
    {
        if (sharedWidth == Box.Width || Box.Width <= 0)
            return;
        sharedWidth = Box.Width;
        var children = Object
            .Children.OfType<UIRect>()
            .Where(child => child.Active && (given.ContainsKey(child) || child.Flex > 0))
            .ToList();
        foreach (var child in children)
            child.Flex = given.TryAdd(child, child.Flex) ? child.Flex : given[child];
        if (children.Count < 2)
            return;
        Box.LayOutNow();
        var captions = children.Select(child => child.AllInChildren<Label>()).ToList();
        if (!captions.TrueForAll(labels => labels.TrueForAll(IsLegible)))
        {
            for (int i = 0; i < children.Count; i++)
                children[i].Flex = MathF.Max(
                    children[i].Width + captions[i].Select(Shortfall).DefaultIfEmpty().Max(),
                    Narrowest
                );
            Box.LayOutNow();
        }
        Shared.Raise();
    }
}
