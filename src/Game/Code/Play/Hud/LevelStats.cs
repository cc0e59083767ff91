namespace BrambleGlade.Play;

/// <summary>The best times on a campaign level's button: the player's own and the world's.</summary>
public sealed class LevelStats(Label localHighscore, Label worldHighscore) : Component
{
    public void SetLocalHeighScore(string text) => Show(localHighscore, text);

    public void SetWorldHeighScore(string text) => Show(worldHighscore, text);

    static void Show(Label label, string text) => (label.Alignment, label.Text) = (Align.Center, text);
}
