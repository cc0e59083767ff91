namespace BrambleGlade.Saves;

/// <summary>A campaign time. A negative number in either part means that there is none.</summary>
/// <param name="Milliseconds">Hundredths of a second plus one, 1 to 100: the form that saves and the server hold.</param>
public readonly record struct Highscore(int Seconds, int Milliseconds)
{
    public Highscore(double time)
        : this((int)time, (int)((time - (int)time) * 100) + 1) { }

    public bool IsSet => Seconds >= 0 && Milliseconds >= 0;

    /// <summary>Whether this time beats the other. Anything beats no time.</summary>
    public bool IsLowerThan(Highscore other) =>
        !other.IsSet || (IsSet && (Seconds, Milliseconds).CompareTo((other.Seconds, other.Milliseconds)) < 0);

    public bool IsLowerThanOrEqual(Highscore other) => IsSet && (IsLowerThan(other) || IsEqual(other));

    public bool IsEqual(Highscore other) => this == other;

    public override string ToString() => $"{Seconds}.{Milliseconds}";
}
