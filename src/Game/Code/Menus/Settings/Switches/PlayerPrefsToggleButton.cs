/*
 * Keeps a switch's state as text under the key it is given, and colours its icon and shows a cross
 * while it is on. Store writes the text, flushes it and then raises a signal.
 */
namespace BrambleGlade.Menus;

/// <summary>A square switch for any preference that is kept as "True" or "False". One never set is on.</summary>
public sealed class PlayerPrefsToggleButton(string playerPrefsKey, string icon, Color colorWhenPressed) : SettingToggle
{
    /// <summary>
    /// Shared by all these switches and raised without the key, so a listener has to read the
    /// preference it cares about.
    /// </summary>
    public static readonly Signal OnPlayerPrefsUpdated = new();

    Image img = null!;
    Image cross = null!;

    /// <summary>
    /// The comparison is exact: "True" is on, while "true" or other text is off.
    /// </summary>
    protected override bool IsOn => Preferences.GetString(playerPrefsKey, bool.TrueString) == bool.TrueString;

    protected override void Store(bool on)
    {
        Preferences.SetString(playerPrefsKey, on.ToString());
        Preferences.Flush();
        OnPlayerPrefsUpdated.Raise();
    }

    protected override void Build(UIRect face)
    {
        img = face.AddRect("Icon").Inset(16).Icon(icon);
        cross = face.AddRect("Cross").At(Anchor.TopRight, -6, -6, 18, 18).Icon("close", colorWhenPressed);
    }

    protected override void ShowState() =>
        (img.Color, cross.Enabled) = (IsOn ? colorWhenPressed : new(0.18f, 0.18f, 0.18f), IsOn);
}
