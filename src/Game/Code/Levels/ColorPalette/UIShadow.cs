namespace BrambleGlade.Levels;

/// <summary>Gives a part of the UI the level's main colour, a little darker.</summary>
public sealed class UIShadow(Renderer background) : Component
{
    const float Darkening = 0.75f;

    protected override void OnEnable()
    {
        Apply(LevelBuilder.instance.currentColorPalette);
        Listen(LevelBuilder.On_ColorPaletteChanged, Apply);
    }

    void Apply(ColorPalette palette) =>
        background.Color = palette.main.SetVibrance(palette.main.GetVibrance() * Darkening);
}
