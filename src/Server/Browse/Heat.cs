namespace BrambleGlade.Server;

/// <summary>
/// How much a level is trending: its new players and likes, each worth half as much with every day that passes.
/// Weighing later events up comes to the same as fading earlier ones, so the score (a logarithm) never needs ageing.
/// </summary>
static class Heat
{
    public static double OfOneEvent(DateTimeOffset when) => (when - DateTimeOffset.UnixEpoch).TotalDays;

    public static void Raise(Work work, StoredLevel level)
    {
        var added = OfOneEvent(work.Now);
        var heat = Math.Max(level.Heat, added) + Math.Log2(1 + double.Exp2(-Math.Abs(level.Heat - added)));
        work.Db.Execute("UPDATE Levels SET Heat = @heat WHERE LevelId = @LevelId", new { heat, level.LevelId });
    }
}
