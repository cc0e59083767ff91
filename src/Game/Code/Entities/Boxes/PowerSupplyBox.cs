/*
 * Shows its state by the colour of one icon, and leaves all switching to ToggleBox.
 */
namespace BrambleGlade.Entities;

/// <summary>A switch that flips every time.</summary>
public sealed class PowerSupplyBox() : ToggleBox(Color.Hex(0x6B6383), "power")
{
    static readonly Color onColor = Color.Hex(0x8CFF8C);
    static readonly Color offColor = Color.Hex(0xB0A6BE);

    /// <summary>
    /// Keeps the current alpha, since a flip comes just after Jump has faded the box, and a plain
    /// colour would make the icon opaque in mid-bump.
    /// </summary>
    protected override void UpdateBox() => icon.Color = (isOn ? onColor : offColor).SetAlpha(icon.Alpha);
}
