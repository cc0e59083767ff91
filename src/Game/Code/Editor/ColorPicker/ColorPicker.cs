/*
 * Turns the positions of a hue ring and two bars into one colour within the current constraints. A
 * moved control calls OnValueChanged, which repaints everything through UpdateColorPicker and then
 * tells the listeners. The colour itself is kept in the selectedColor panel, while the controls
 * hold only positions from which it is worked out. OnAttach builds the controls, so it must have
 * run before a colour or constraints are set.
 */
namespace BrambleGlade.Editor;

/// <summary>A ring for the hue and bars for saturation and value, each mapped into a range, around the colour they give.</summary>
public sealed class ColorPicker : Component
{
    const float RingRadius = 75;
    const float BarHeight = 36;

    RadialSlider hue = null!;
    Slider saturation = null!;
    Slider vibrance = null!;
    HueRing colorWheel = null!;
    Panel hueImage = null!;
    Panel saturationImage = null!;
    Panel vibranceImage = null!;
    Panel saturationGradient = null!;
    Panel vibranceGradient = null!;

    public Signal<Color> onValueChanged { get; } = new();

    /// <summary>The swatch that is being edited.</summary>
    public Action<Color>? onColorUpdate { get; set; }

    /// <summary>Setting it puts the controls at the colour's own hue, saturation and value, whatever the ranges.</summary>
    public Color color
    {
        // Gives the mapped colour that UpdateColorPicker painted last, not the value that was
        // handed to the setter.
        get => selectedColor.Color;
        set
        {
            var hsv = value.ToHsv();
            (saturation.Value, vibrance.Value) = (hsv.Saturation, hsv.Value);
            hue.value = hsv.Hue;
        }
    }

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, which would
    /// need the hue slider before it exists. The setter does not repaint: the new ranges show at
    /// the next UpdateColorPicker.
    /// </summary>
    public Constraints constraints
    {
        get;
        set => hue.constraints = (field = value).hue;
    } = new();

    internal Panel selectedColor { get; private set; } = null!;

    /// <summary>
    /// Each bar is hidden by its parent line, while the ring is hidden alone, so the chosen colour
    /// in its middle stays visible. A hidden control still counts towards the colour with the
    /// position it has.
    /// </summary>
    public void ShowControls(bool hue, bool saturation, bool vibrance) =>
        (colorWheel.Object.Active, this.saturation.Object.Parent!.Active, this.vibrance.Object.Parent!.Active) = (
            hue,
            saturation,
            vibrance
        );

    /// <summary>
    /// Each position from 0 to 1 is mapped into its range: 0.5 in a range from 0.4 to 0.8 gives
    /// 0.6. The bars show only the colours within reach, as their gradients run between the ends of
    /// the range.
    /// </summary>
    public void UpdateColorPicker()
    {
        float h = Map(constraints.hue, hue.value);
        float s = Map(constraints.saturation, saturation.Value);
        float v = Map(constraints.vibrance, vibrance.Value);
        var (palest, fullest) = (
            Color.FromHsv(h, constraints.saturation.X, v),
            Color.FromHsv(h, constraints.saturation.Y, v)
        );
        saturationGradient.Gradient = [palest, fullest];
        vibranceGradient.Gradient =
        [
            Color.FromHsv(h, s, constraints.vibrance.X),
            Color.FromHsv(h, s, constraints.vibrance.Y),
        ];
        (colorWheel.Saturation, colorWheel.Vibrance) = (s, v);
        selectedColor.Color = vibranceImage.Color = Color.FromHsv(h, s, v);
        // The ring paints all hues, unmapped, so its knob takes the raw position to match the
        // colour beneath it.
        hueImage.Color = Color.FromHsv(hue.value, s, v);
        saturationImage.Color = Color.Lerp(palest, fullest, saturation.Value);

        static float Map(Vector2 range, float position) => Maths.Lerp(range.X, range.Y, position);
    }

    protected override void OnAttach()
    {
        Box.AsColumn(spacing: 12);
        // The line is 194 high, 97 to each side of the middle. A knob centred on the ring reaches
        // 75 + 21 = 96 and so just fits.
        var wheel = Box.AddLine("Wheel", 2 * RingRadius + 44);
        selectedColor = wheel.AddRect("Color").Sized(84, 84).Add(new Panel(default, 42));
        var ring = wheel.AddRect("Hue").Sized(wheel.Height, wheel.Height);
        colorWheel = ring.Add(new HueRing(RingRadius));
        hueImage = AddKnob(ring);
        hue = ring.Add(new RadialSlider(ring, hueImage.Box) { distanceFromCenter = RingRadius });
        hue.onValueChanged.Add(OnValueChanged);
        (saturation, saturationGradient, saturationImage) = AddBar("Saturation");
        (vibrance, vibranceGradient, vibranceImage) = AddBar("Vibrance");
    }

    static Panel AddKnob(UIRect track) =>
        track.AddRect("Knob").Sized(42, 42).Add(new Panel(default, 21) { Border = (Theme.Ink, 4) });

    (Slider, Panel Gradient, Panel Knob) AddBar(string name)
    {
        // The line's height of 36 + 6 = 42 is that of the knob. The inset of 24 leaves room for
        // the 21 by which a knob centred on the track's end sticks out.
        var track = Box.AddLine($"{name} bar", BarHeight + 6).AddRect(name).Inset(24, 0);
        var gradient = track.AddRect("Gradient").Inset(-14, 7).Add(new Panel(Color.White, BarHeight));
        var knob = AddKnob(track);
        var slider = track.Add(new Slider(knob.Box));
        slider.Changed.Add(OnValueChanged);
        return (slider, gradient, knob);
    }

    void OnValueChanged(float position)
    {
        // Must come first, because the two calls below read the colour that it paints. The
        // position is not needed, as all three are read afresh.
        UpdateColorPicker();
        onValueChanged.Raise(color);
        onColorUpdate?.Invoke(color);
    }

    /// <summary>The least and the greatest value of each control.</summary>
    public sealed class Constraints
    {
        /// <summary>
        /// X is the least and Y the greatest. Equal ends pin the value wherever the control stands.
        /// </summary>
        public Vector2 hue = new(0, 1);
        public Vector2 saturation = new(0, 1);
        public Vector2 vibrance = new(0, 1);
    }
}
