/*
 * Draws one leaderboard row from values handed to Initalize. The labels and the badge are created
 * in OnAttach, so the row must be added to its element before it is filled, as SpawnLeaderboard
 * does.
 */
namespace BrambleGlade.Menus;

/// <summary>A row of the leaderboard. The first three ranks stand on gold, silver and bronze.</summary>
public sealed class PlayerRank : Component
{
    public const float Height = 48;

    static readonly Color[] podium = [Theme.Yellow, Color.Hex(0xC9D3E0), Color.Hex(0xF0A573)];

    Panel badge = null!;
    Label rankTextMesh = null!;
    Label nicknameTextMesh = null!;
    Label scoreTextMesh = null!;

    public void Initalize(string nickname, int identifier, int score, int rank)
    {
        rankTextMesh.Text = $"{rank}.";
        // Identifiers are padded to four digits, so 42 reads #0042; longer ones are kept whole.
        nicknameTextMesh.Text = $"{nickname}#{identifier:D4}";
        scoreTextMesh.Text = $"{score}";
        // Ranks count from 1 and the array from 0: rank 1 takes podium[0], while rank 4, or a rank
        // of 0 or less, falls back to sand.
        badge.Color = rank > 0 && rank <= podium.Length ? podium[rank - 1] : Theme.Sand;
    }

    protected override void OnAttach()
    {
        Box.Card();
        badge = Box.AddRect("Badge").AlongLeft(58, gap: 6, inset: 6).Add(new Panel(Theme.Sand, 10));
        rankTextMesh = badge.Box.AddRect("Rank").Inset(3, 0).Text("", 23, FontType.Stylized).Plain();
        nicknameTextMesh = Box.AddRect("Nickname").Inset(76, 2, 96, 2).Text("", 20, alignment: Align.Start).Plain();
        scoreTextMesh = Box.AddRect("Score")
            .AlongRight(54, gap: 38)
            .Text("", 24, FontType.Stylized, alignment: Align.End)
            .Plain();
        Box.AddRect("Flag").At(Anchor.Right, -10, 0, 22, 22).Icon("flag", Theme.Green);
    }
}
