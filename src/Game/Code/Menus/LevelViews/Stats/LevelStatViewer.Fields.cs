/*
 * Builds the stat card that the rest of LevelStatViewer writes to. OnAttach lays out seven label
 * fields in three rows, then turns the record, clear rate and deaths fields into buttons with a
 * bubble each. The labels and bubbles are set here once, and the other methods rely on them being
 * there.
 */
namespace BrambleGlade.Menus;

// The card: three rows of figures, each behind its icon.
public sealed partial class LevelStatViewer
{
    /// <summary>
    /// Three rows with two gaps of 6 and a padding of 10 at both ends make 3 * 44 + 12 + 20 = 164
    /// in height.
    /// </summary>
    const float RowHeight = 44;

    Label difficulityTextMesh = null!;
    Label clearRateTextMesh = null!;
    Label likesTextMesh = null!;
    Label recordTextMesh = null!;
    Label playsTextMesh = null!;
    Label deathsTextMesh = null!;
    Label jumpsTextMesh = null!;
    StatPopup recordHolderPopup = null!;
    StatPopup totalWinsPopup = null!;
    StatPopup totalDeathsPopup = null!;

    protected override void OnAttach()
    {
        Box.Card(Theme.Ink, LevelViewLook.Radius).AsColumn(spacing: 6, padding: 10);
        var (top, middle, bottom) = (AddRow(), AddRow(), AddRow());
        difficulityTextMesh = AddField(top, "Difficulty", "medal", Theme.Yellow);
        likesTextMesh = AddField(top, "Likes", "heart", Theme.Pink);
        recordTextMesh = AddField(middle, "Record", "stopwatch", Theme.Yellow);
        clearRateTextMesh = AddField(middle, "ClearRate", "flag", Theme.Green);
        playsTextMesh = AddField(bottom, "Plays", "players", Theme.Blue);
        deathsTextMesh = AddField(bottom, "Deaths", "skull", Theme.Red);
        jumpsTextMesh = AddField(bottom, "Jumps", "jump", Theme.Teal);

        recordHolderPopup = AddBubble(recordTextMesh, ToggleRecordHolder);
        totalWinsPopup = AddBubble(clearRateTextMesh, ToggleTotalWins);
        totalDeathsPopup = AddBubble(deathsTextMesh, ToggleTotalDeaths);
        // Comes last because it writes to all seven labels, which are null until the fields are
        // added.
        Reset();
    }

    static Label AddField(UIRect row, string name, string icon, Color color)
    {
        var field = row.AddRect(name).Sized(0, RowHeight).Flexible();
        field.AddRect("Icon").At(Anchor.Left, 10, 0, 28, 28).Icon(icon, color);
        return field
            .AddRect("Value")
            .Inset(46, 2, 10, 2)
            .Text(Unknown, 23, FontType.Regular_Outlined, alignment: Align.Start)
            .Plain();
    }

    /// <summary>A field that can be tapped stands out from the card.</summary>
    static StatPopup AddBubble(Label value, Action toggle)
    {
        // AddField puts the label's rect directly inside the field, so the parent is the whole
        // field. A further rect between the two would shrink the panel and the tap area to that
        // rect.
        var field = (UIRect)value.Object.Parent!;
        field.Add(new Panel(Color.White.SetAlpha(0.12f), 12));
        field.FlatButton(toggle);
        return field.AddRect("Popup").Add(new StatPopup());
    }

    UIRect AddRow() => Box.AddLine("Row", RowHeight).AsRow(spacing: 6);
}
