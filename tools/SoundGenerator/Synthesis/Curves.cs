namespace BrambleGlade.SoundGenerator;

/// <summary>A value over the seconds of a sound: a pitch, a volume, a filter's frequency.</summary>
delegate double Curve(double seconds);

/// <summary>The curves that recipes are drawn with.</summary>
static class Curves
{
    public static Curve Steady(double value) => _ => value;

    /// <summary>Slides evenly, as the ear hears it, from one frequency to another and stays there.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Min(t / seconds, 1));

    /// <summary>Goes to a turning point and on to an end, half of the time each.</summary>
    public static Curve Arc(double from, double turn, double to, double seconds)
    {
        var (first, second) = (Glide(from, turn, seconds / 2), Glide(turn, to, seconds / 2));
        return t => t < seconds / 2 ? first(t) : second(t - seconds / 2);
    }

    /// <summary>Swings a curve by a share of its value: vibrato on a pitch, tremolo on a volume.</summary>
    public static Curve Wobble(this Curve curve, double hertz, double depth) =>
        t => curve(t) * (1 + depth * Math.Sin(Math.Tau * hertz * t));
}
