namespace BrambleGlade.Server;

/// <summary>A race for the best time in one level, which the calendar replaces.</summary>
/// <param name="Kind">The number that the database knows it by.</param>
/// <param name="Prizes">For the first, the second, the third and everybody else.</param>
sealed record Contest(int Kind, string Title, int Days, int[] Prizes)
{
    public static readonly Contest Daily = new(0, "Daily challenge", Days: 1, Tariff.DailyPrizes);
    public static readonly Contest Weekly = new(1, "Level of the week", Days: 7, Tariff.WeeklyPrizes);

    public static Contest OfKind(int kind) => kind == Daily.Kind ? Daily : Weekly;

    /// <summary>When the running round ends: at midnight UTC, and for a week on a Monday, the day on which ticks began.</summary>
    public long EndOfRound(Work work)
    {
        var length = Days * TimeSpan.TicksPerDay;
        return (work.Ticks / length + 1) * length;
    }
}
