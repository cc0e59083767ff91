/*
 * Shows a colour picker with one swatch for each colour to be chosen, and hands the result to a
 * callback once the player confirms or cancels. Show rebuilds the swatches, makes the first one
 * active and stores the callback in answer. The picker then edits the active swatch, so the
 * swatches hold the choices until Answer closes the window and reports them. The extension methods
 * at the end open the window from a DialogCanvas.
 */
namespace BrambleGlade.Editor;

/// <summary>Lets the player choose one colour, or several, one at a time.</summary>
public sealed class ColorPickerWindow : ModalWindow
{
    /// <summary>
    /// In the order of the colours given to Show, which is also the order of the result.
    /// </summary>
    readonly List<ColorPaletteButton> paletteButtons = [];
    UIRect paletteGroup = null!;
    ColorPicker colorPicker = null!;
    /// <summary>
    /// Null when no one is waiting for a result.
    /// </summary>
    Action<bool>? answer;

    /// <summary>A link does not throw away the colours that are being chosen.</summary>
    public override bool ClosesWithAll => false;

    /// <param name="onCallback">Gets false and black when the player cancels.</param>
    public ColorPicker Show(
        bool hue,
        bool saturation,
        bool vibrance,
        Color currentColor,
        Action<bool, Color> onCallback
    )
    {
        // The one colour gets fresh constraints, which leave each control its full range from 0 to
        // 1. A cancelled choice has no array, and that is where the black comes from.
        Show(
            hue,
            saturation,
            vibrance,
            [currentColor],
            [new()],
            (confirmed, colors) => onCallback(confirmed, colors?[0] ?? Color.Black)
        );
        return colorPicker;
    }

    /// <param name="constraints">One for each colour.</param>
    /// <param name="onCallback">Gets false and none when the player cancels.</param>
    public ColorPicker Show(
        bool hue,
        bool saturation,
        bool vibrance,
        Color[] colors,
        ColorPicker.Constraints[] constraints,
        Action<bool, Color[]?> onCallback
    )
    {
        // The swatches of an earlier Show would otherwise stay in the row and in the result.
        paletteButtons.ForEach(swatch => swatch.Object.DestroyNow());
        paletteButtons.Clear();
        // Zip stops at the shorter array: three colours with two constraints make two swatches.
        foreach (var (color, range) in colors.Zip(constraints))
        {
            paletteButtons.Add(
                paletteGroup.AddRect($"Color {paletteButtons.Count + 1}").Flexible().Add(new ColorPaletteButton())
            );
            // Comes after the swatch is added, because it writes to the image that OnAttach
            // creates.
            paletteButtons[^1].Initalize(colorPicker, color, range);
        }
        // A single colour needs no choice of swatch, but its hidden swatch still follows the
        // picker and holds the result.
        paletteGroup.Active = colors.Length > 1;
        colorPicker.ShowControls(hue, saturation, vibrance);
        // Needs at least one swatch, so neither array may be empty.
        paletteButtons[0].SetActiveButton();
        // The swatches are read when the player confirms, not now, so the result has the edited
        // colours.
        answer = confirmed =>
            onCallback(confirmed, confirmed ? [.. paletteButtons.Select(swatch => swatch.GetColor())] : null);
        Open();
        return colorPicker;
    }

    public void OnClickConfirm() => Answer(confirmed: true);

    public void OnClickCancel() => Answer(confirmed: false);

    protected override void Build()
    {
        AddTitle(TranslationKey.ColorPicker_Title);
        paletteGroup = window.AddLine("Palette", 50).AsRow();
        colorPicker = window.AddLine("Picker").Add(new ColorPicker());
        var buttons = AddButtonRow();
        buttons
            .AddRect("Cancel")
            .Flexible()
            .TextButton(TranslationKey.Generic_Cancel, Theme.Sand, OnClickCancel)
            .AsBackButton();
        buttons.AddRect("Confirm").Flexible().TextButton(TranslationKey.Generic_Confirm, Theme.Green, OnClickConfirm);
    }

    void Answer(bool confirmed)
    {
        // Taken out and cleared before the call, so that one Show is answered once at most. As the
        // callback runs last, it can open this window again without its new answer being wiped.
        var callback = answer;
        answer = null;
        Close();
        callback?.Invoke(confirmed);
    }
}

public static class ColorPickerOpening
{
    extension(DialogCanvas canvas)
    {
        public ColorPicker ShowColorPicker(
            bool hue,
            bool saturation,
            bool vibrance,
            Color[] colors,
            ColorPicker.Constraints[] constraints,
            Action<bool, Color[]?> callback
        ) => canvas.Window<ColorPickerWindow>().Show(hue, saturation, vibrance, colors, constraints, callback);

        // Like the overload below, but with the caller's own limits on the colour.
        public ColorPicker ShowColorPicker(
            bool hue,
            bool saturation,
            bool vibrance,
            Color color,
            ColorPicker.Constraints constraints,
            Action<bool, Color> callback
        ) =>
            canvas.ShowColorPicker(
                hue,
                saturation,
                vibrance,
                [color],
                [constraints],
                (confirmed, colors) => callback(confirmed, colors?[0] ?? Color.Black)
            );

        public ColorPicker ShowColorPicker(
            bool hue,
            bool saturation,
            bool vibrance,
            Color color,
            Action<bool, Color> callback
        ) => canvas.Window<ColorPickerWindow>().Show(hue, saturation, vibrance, color, callback);
    }
}
