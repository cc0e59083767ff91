namespace BrambleGlade.Server;

/// <summary>
/// What everything pays and costs, in bananas. One new level after the welcome gift buys a first animal;
/// all animals and hats come to about 3,900, which is some 200 levels beaten for the first time.
/// </summary>
static class Tariff
{
    public const int WelcomeGift = 25;
    public const int CampaignLevel = 10;
    public const int NewLevel = 20;
    public const int BoostedMultiplier = 2;
    public const int Like = 5;

    public const int EndlessSkip = 10;
    public const int Card = 25;
    public const int MinimumBet = 50;
    public const int MaximumBet = 250;

    /// <summary>The bet that wins half of its spins.</summary>
    public const int EvenOddsBet = 100;

    public static readonly int[] DailyPrizes = [100, 60, 40, 20];
    public static readonly int[] WeeklyPrizes = [150, 90, 60, 30];

    public static readonly Dictionary<Animal, int> Prices = new()
    {
        [Animal.Pepe] = 0,
        [Animal.Patchy] = 40,
        [Animal.Jaws] = 50,
        [Animal.Olipher] = 60,
        [Animal.Koko] = 70,
        [Animal.Leon] = 80,
        [Animal.Debra] = 90,
        [Animal.Nugget] = 100,
        [Animal.Perry] = 110,
        [Animal.Rex] = 120,
        [Animal.Pingo] = 0,
        [Animal.Honky] = 130,
        [Animal.Speedy] = 150,
        [Animal.Brine] = 175,
        [Animal.Axol] = 200,
    };
}
