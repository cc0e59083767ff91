namespace BrambleGlade.Menus;

/// <summary>A setting with an icon, a caption and a box that is ticked while it is on.</summary>
public abstract class CaptionedToggle(TranslationKey caption, string icon) : SettingToggle
{
    protected Label textMesh = null!;
    protected Image symbol = null!;

    Panel box = null!;
    UIRect tick = null!;

    protected override void Build(UIRect face)
    {
        symbol = face.AddRect("Icon").At(Anchor.Left, 13, 0, 30, 30).Icon(icon, Theme.Ink);
        textMesh = face.AddRect("Caption").Inset(52, 2).Text(caption, 22, FontType.Stylized);
        box = face.AddRect("Box").At(Anchor.Right, -12, 0, 32, 32).Add(new Panel(Theme.Sand, 9));
        tick = box.Box.AddRect("Tick").Inset(5).Icon("tick").Box;
    }

    protected override void ShowState() => (tick.Active, box.Color) = (IsOn, IsOn ? Theme.Green : Theme.Sand);
}
