namespace BrambleGlade.Shell;

/// <summary>
/// Hides a button's icon when the caption beside it would shrink far, as a long word in a wide font does, and lets
/// the caption take the icon's place. A new text, language, font or width brings the icon back where it fits again.
/// </summary>
/// <param name="besideIcon">The caption's left margin beside the icon.</param>
/// <param name="withoutIcon">Its left margin in the icon's place.</param>
public sealed class IconGivesWay(UIRect icon, float besideIcon, float withoutIcon) : Component
{
    Label caption => field ??= Object.Get<Label>()!;

    /// <summary>What the caption was measured with: its text and font, and the width of the button's face.</summary>
    (string Text, Font? Font, float Width) measured;

    protected override void OnEnable() => measured = default;

    /// <summary>After the updates, when the captions have their texts and the elements their sizes.</summary>
    protected override void LateUpdate()
    {
        var now = (caption.Text, caption.Font, ((UIRect)Object.Parent!).Width);
        if (now == measured || now.Width <= 0)
            return;
        measured = now;
        Place(beside: true);
        if (!CaptionShares.IsLegible(caption))
            Place(beside: false);
    }

    void Place(bool beside)
    {
        icon.Active = beside;
        Box.OffsetMin = Box.OffsetMin with { X = beside ? besideIcon : withoutIcon };
    }
}
