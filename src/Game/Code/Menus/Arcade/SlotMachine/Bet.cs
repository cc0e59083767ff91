using System.Globalization;

namespace BrambleGlade.Menus;

/// <summary>A stake between the server's limits, and how the player's steps and typing change it.</summary>
/// <param name="Held">The player's bananas.</param>
public readonly record struct Bet(int amount, int minimumBet, int maximumBet, int Held)
{
    public const int Step = 100;

    public bool IsAffordable => Held >= amount;

    public Bet Increased() => Of((int)Math.Min((long)amount + Step, maximumBet));

    public Bet Decreased() => this with { amount = Math.Max(minimumBet, Math.Min(Math.Max(amount, 0) - Step, Held)) };

    /// <summary>A number below the minimum stays as typed: the server explains why it will not do.</summary>
    public Bet Typed(string text) =>
        Of(int.TryParse(text, CultureInfo.InvariantCulture, out int typed) ? Math.Min(typed, maximumBet) : minimumBet);

    public Bet Holding(int bananas) => (this with { Held = bananas }).Of(amount);

    Bet Of(int wanted) => this with { amount = Held < wanted ? Math.Max(minimumBet, Held) : wanted };
}
