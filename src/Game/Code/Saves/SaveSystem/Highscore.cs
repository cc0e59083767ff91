namespace BrambleGlade.Saves;

/// <summary>A campaign time. A negative number in either part means that there is none.</summary>
/// <param name="Milliseconds">Hundredths of a second plus one, 1 to 100: the form that saves and the server hold.</param>
public readonly record struct Highscore(int Seconds, int Milliseconds)
{
    /// <summary>
    /// How far below a hundredth a time may fall and still count as it, in hundredths. Most hundredths have no exact
    /// binary form (12.34 is 12.33999…), and a time that has passed through single precision falls farther short.
    /// </summary>
    const double BinaryError = 0.01;

    /// <summary>The hundredth that the stopwatch showed for the time, cut off: 7.999 s is 7 and 100.</summary>
    public Highscore(double time)
        : this(-1, -1)
    {
        if (!(time >= 0))
            return;
        var (seconds, hundredths) = Split(time);
        (Seconds, Milliseconds) = (seconds, hundredths + 1);
    }

    public bool IsSet => Seconds >= 0 && Milliseconds >= 0;

    /// <summary>The time in seconds, as the stopwatch's total would be; negative when there is none.</summary>
    public double InSeconds => IsSet ? (Seconds * 100L + Math.Max(Milliseconds - 1, 0)) / 100.0 : -1;

    /// <summary>A time's whole seconds and hundredths, as the stopwatch shows them.</summary>
    public static (int Seconds, int Hundredths) Split(double time)
    {
        long hundredths = (long)Math.Floor(time * 100 + BinaryError);
        return ((int)(hundredths / 100), (int)(hundredths % 100));
    }

    /// <summary>Whether this time beats the other. Anything beats no time.</summary>
    public bool IsLowerThan(Highscore other) =>
        !other.IsSet || (IsSet && (Seconds, Milliseconds).CompareTo((other.Seconds, other.Milliseconds)) < 0);

    public bool IsLowerThanOrEqual(Highscore other) => IsSet && (IsLowerThan(other) || IsEqual(other));

    public bool IsEqual(Highscore other) => this == other;

    public override string ToString() => $"{Seconds}.{Milliseconds}";
}
