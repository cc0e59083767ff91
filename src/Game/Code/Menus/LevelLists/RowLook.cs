namespace BrambleGlade.Menus;

/// <summary>What the rows of levels, players and notifications share.</summary>
public static class RowLook
{
    public static readonly Vector2 Punch = new(-0.05f, -0.2f);
    public static readonly Vector2 StrongPunch = new(-0.2f, -0.3f);

    /// <summary>A line for a name from the server, which is shown as it is written.</summary>
    public static Label Name(this UIRect element, float size, FontType font = FontType.Regular, Color? color = null) =>
        element.Text("", size, font, color, Align.Start).Plain();

    /// <summary>Punches a tapped row.</summary>
    public static void Squash(this Component row, Vector2 punch)
    {
        row.Object.CompleteTweens();
        row.Tweens.PunchScale(row.Object, punch, 0.3f, vibrato: 5);
    }

    /// <summary>Punches a tapped button. A second tap starts again, so what follows the punch comes only once.</summary>
    public static Tween Bump(this Component button, UIRect child, float strength = 0.1f)
    {
        child.KillTweens();
        child.Scale = Vector2.One;
        return button.Tweens.PunchScale(child, new(strength), 0.3f);
    }
}
