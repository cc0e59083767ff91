/*
 * Shows the level's palette as four swatches and changes it in two ways. Pressing down starts a
 * timer that lifting or leaving the button kills; if it runs out, the colour picker opens, while a
 * plain tap sets a random palette. Both hand their result to LevelBuilder, and the swatches are
 * painted only by Refresh, at the start and on the palette signal.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Shows the level's four colours. A tap draws new ones, and a long press opens the picker.</summary>
public sealed class ColorButton : EditorButton
{
    const float LongPressSeconds = 0.6f;

    readonly List<Panel> paletteImages = [];
    Tween? longPress;

    public override void OnClick() =>
        LevelBuilder.instance.SetColorPalette(ColorGenerator.GetRandomColorPalette(scramble: false));

    public void OnPointerDown()
    {
        // The feedback comes with the press, which is why OnTapped calls OnClick alone; otherwise
        // a tap would click and jiggle twice.
        PressFeedback();
        longPress = Tweens.Delay(LongPressSeconds, OnLongPress).Unscaled();
    }

    public static void OnLongPress()
    {
        var palette = LevelBuilder.instance.levelPalette;
        var colors = ColorsOf(palette);
        // Saturation stays between 0.3 and 0.9, and the same limits are passed once for each of
        // the four colours.
        var constraints = new ColorPicker.Constraints { saturation = new(0.3f, 0.9f) };
        DialogCanvas.instance.ShowColorPicker(
            hue: true,
            saturation: true,
            vibrance: false,
            colors,
            [.. colors.Select(_ => constraints)],
            Apply
        );

        void Apply(bool confirmed, Color[]? picked)
        {
            // A cancelled picker leaves the level's palette as it was.
            if (!confirmed || picked is null)
                return;
            (palette.main, palette.floor, palette.wall, palette.pattern) = (picked[0], picked[1], picked[2], picked[3]);
            LevelBuilder.instance.SetColorPalette(palette);
        }
    }

    /// <summary>After a long press the picker covers the button, so the lifting finger does not get here.</summary>
    protected override void OnTapped() => OnClick();

    protected override void Build()
    {
        var swatches = Box.AddRect("Swatches").Inset(6);
        swatches.Add(new Grid(new(19)) { Columns = 2, Spacing = 2 });
        for (int i = 0; i < 4; i++)
            paletteImages.Add(swatches.AddRect("Swatch").Add(new Panel(default, 6)));
        button.Down.Add(OnPointerDown);
        button.Up.Add(() => longPress?.Kill());
        button.Exited.Add(() => longPress?.Kill());
    }

    protected override void OnEnable() => Listen(LevelBuilder.On_ColorPaletteChanged, Refresh);

    protected override void Start()
    {
        Refresh(LevelBuilder.instance.currentColorPalette);
        Object.Active = !SaveManager.currentSave.monoChromatic;
    }

    /// <summary>
    /// The order is shared with Apply, which puts picked[0] to picked[3] back into the same four
    /// fields, and with the swatches. Change it in both places or colours swap roles.
    /// </summary>
    static Color[] ColorsOf(ColorPalette palette) => [palette.main, palette.floor, palette.wall, palette.pattern];

    void Refresh(ColorPalette palette)
    {
        foreach (var (image, color) in paletteImages.Zip(ColorsOf(palette)))
            image.Color = color;
    }
}
