/*
 * Renders a tune with its normal or its soft band. `Render` has `Record` play each player alone
 * over the whole form, pans the take into two channels, adds reverb and brings the mix to its
 * target loudness. Levels are set by measuring twice: once for each player, once for the mix.
 */
namespace BrambleGlade.SoundGenerator;

/// <summary>One version of a tune, mixed into a stereo loop.</summary>
sealed record Recording(Tune Tune, bool Soft)
{
    const double NormalLoudness = -17;
    const double SoftLoudness = -19;

    public string File => $"Music/{Tune.Name}{(Soft ? "-soft" : "")}.ogg";
    public double TargetLoudness => Soft ? SoftLoudness : NormalLoudness;
    public int Length => Sound.Count(Tune.TimeOf(Tune.Bars));

    public static IEnumerable<Recording> All() =>
        Tune.All.SelectMany(tune => new Recording[] { new(tune, false), new(tune, true) });

    public Sound[] Render()
    {
        var (left, right) = (new float[Length], new float[Length]);
        foreach (var player in Soft ? Tune.SoftBand : Tune.Band)
        {
            var take = Record(player);
            // Pan -1 to 1 becomes an angle from 0 to a quarter turn. The squares of cosine and
            // sine add up to 1, so power stays even; the centre gets 0.707 on each side.
            var angle = (player.Pan + 1) * Math.PI / 4;
            take.AddTo(left, 0, Math.Cos(angle));
            take.AddTo(right, 0, Math.Sin(angle));
        }
        Sound[] mix = [InRoom(new(left), 0), InRoom(new(right), 41)];
        // One gain for both channels keeps the panning intact.
        var gain = Loudness.Gain(TargetLoudness - Loudness.Overall(mix));
        return [.. mix.Select(channel => channel * gain)];
    }

    Sound InRoom(Sound dry, int size) => dry + Reverb.Of(dry, size) * (Soft ? 0.45 : 0.28);

    /// <summary>One player alone, brought to its level by measuring, so any instrument fits any part.</summary>
    Sound Record(Player player)
    {
        var loop = new float[Length];
        var sounds = new Dictionary<(int, double), Sound>();
        // The fixed seed makes every rendering the same.
        var touch = new Random(1);
        int firstBar = 0,
            barsPlayed = 0;
        foreach (var (section, phrase) in Tune.Form)
        {
            if (player.In.HasFlag(section))
            {
                barsPlayed += phrase.Bars;
                foreach (var (key, mark, strength) in player.Notes(phrase))
                {
                    var start = Tune.TimeOf(firstBar + mark.Start);
                    // Rounding to milliseconds lets notes of equal length share one cached sound
                    // despite floating-point noise.
                    var seconds = Math.Round(Tune.TimeOf(firstBar + mark.Start + mark.Length) - start, 3);
                    if (!sounds.TryGetValue((key, seconds), out var sound))
                        sounds[(key, seconds)] = sound = player.Instrument(Pitch.Hertz(key), seconds);
                    // No two strokes of a hand are alike.
                    sound.AddTo(loop, Sound.Count(start), strength * (0.85 + 0.15 * touch.NextDouble()));
                }
            }
            // Counts silent sections too, so later ones keep their place.
            firstBar += phrase.Bars;
        }
        var take = new Sound(loop);
        // Silence lowers the loudness of the whole loop. Playing 8 of 32 bars adds 10 * log10(4) =
        // 6 decibels back.
        var whilePlaying = Loudness.Overall(take) + 10 * Math.Log10((double)Tune.Bars / barsPlayed);
        return take * Loudness.Gain(player.Level - whilePlaying);
    }
}
