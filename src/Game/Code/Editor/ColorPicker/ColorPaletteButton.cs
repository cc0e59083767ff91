namespace BrambleGlade.Editor;

/// <summary>One of several colours in the picker's window. While it is the active one, it follows the picker.</summary>
public sealed class ColorPaletteButton : Component
{
    Panel image = null!;
    ColorPicker colorPicker = null!;
    ColorPicker.Constraints constraints = null!;

    public Color GetColor() => image.Color;

    public void Initalize(ColorPicker colorPicker, Color color, ColorPicker.Constraints constraints) =>
        (this.colorPicker, image.Color, this.constraints) = (colorPicker, color, constraints);

    public void OnClick()
    {
        Tweens.Jiggle(image.Object);
        SetActiveButton();
    }

    public void SetActiveButton()
    {
        // Putting the colour in must not recolour the swatch that was active before.
        colorPicker.onColorUpdate = null;
        colorPicker.constraints = constraints;
        colorPicker.color = image.Color;
        colorPicker.onColorUpdate = OnValueChanged;
        Tweens.Jiggle(colorPicker.selectedColor.Object);
    }

    protected override void OnAttach()
    {
        image = Box.AddRect("Color").Add(new Panel(default, Theme.Radius));
        Box.FlatButton(OnClick);
    }

    protected override void LateUpdate() =>
        image.Border = (Theme.Ink, colorPicker.onColorUpdate?.Target == this ? 4 : 0);

    void OnValueChanged(Color color) => image.Color = color;
}
