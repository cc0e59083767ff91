namespace BrambleGlade.Recording;

/// <summary>The logo and the player's name along a clip's lower edge. Only the recorder's camera sees them.</summary>
public sealed class Watermark : Component
{
    /// <summary>The side of the square that it is laid out in.</summary>
    const float Side = 400;
    const float Margin = 7;
    const float LogoScale = 15;
    const float LogoHeight = 2.62f * LogoScale;

    public Label nicknameTextMesh { get; private set; } = null!;

    /// <summary>Covers the square of this side, in tiles, around the camera.</summary>
    public void Fit(float side) => Object.Scale = new(side / Side);

    protected override void OnAttach()
    {
        const float Edge = Side / 2 - Margin;
        var logo = Object.AddChild("Logo", new(-Edge, LogoHeight - Edge));
        (logo.Layer, logo.Scale) = (Layers.Watermark, new(LogoScale));
        logo.Add(new SpriteRenderer("Menu/logo") { Order = int.MaxValue });

        var name = Object.AddChild("Nickname", Vector2.Zero);
        name.Layer = Layers.Watermark;
        nicknameTextMesh = name.Add(
                new Label("", 20)
                {
                    Area = new(-Side / 4, -Edge, Side / 4 + Edge, 28),
                    Alignment = Align.End,
                    Order = int.MaxValue,
                }
            )
            .Plain();
        name.Add(new LocalizedFont(FontType.Stylized_Outlined, flipAlignment: false));
    }
}
