namespace BrambleGlade.Server;

/// <summary>
/// Turns at the database, given in the order in which they were asked for. A client that asks again as soon as its turn
/// is over gets in line behind those who were waiting, so no number of them can keep another request waiting for long.
/// </summary>
sealed class Turns
{
    readonly object line = new();
    long asked,
        served;

    /// <summary>Waits for the next turn, which lasts until the result is disposed.</summary>
    public Turn Take()
    {
        lock (line)
        {
            var ticket = asked++;
            while (ticket != served)
                Monitor.Wait(line);
        }
        return new(this);
    }

    void Give()
    {
        lock (line)
        {
            served++;
            Monitor.PulseAll(line);
        }
    }

    public readonly struct Turn(Turns turns) : IDisposable
    {
        public void Dispose() => turns.Give();
    }
}
