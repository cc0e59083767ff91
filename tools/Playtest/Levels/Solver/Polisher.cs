using static BrambleGlade.Playtest.RoomTrials;

namespace BrambleGlade.Playtest;

/// <summary>Makes a winning run into one that a person could play: fewer presses, each in the middle of its window.</summary>
/// <param name="firstToSlip">The first press that must survive being early or late.</param>
sealed class Polisher(RoomTrials trials, Random random, int firstToSlip)
{
    /// <summary>A window is measured for this many frames to either side.</summary>
    const int Reach = 9;

    const int Mutations = 50;
    const float SamePlace = 0.08f;
    const double ShortestHold = 3 * Frame;

    /// <returns>The best that it found, and how many of the tolerances that fails.</returns>
    public (Press[] Presses, int Faults) Polish(Press[] presses, Func<bool> hasTime)
    {
        presses = Centered(Pruned(Centered(Pruned(Straightened(Pruned(presses))))));
        int faults = CountFaults(presses, int.MaxValue);
        for (int i = 0; i < Mutations && faults > 0 && hasTime(); i++)
        {
            var other = Mutated(presses);
            if (Wins(other) && CountFaults(other, faults) is var found && found <= faults)
                (presses, faults) = (other, found);
        }
        return (presses, faults);
    }

    /// <summary>How many seconds wide the window of a press is, as far as it is measured.</summary>
    public double WindowOf(Press[] presses, int index)
    {
        var (early, late) = Window(seconds => presses.Moved(index, seconds));
        return (early + late + 1) * Frame;
    }

    /// <summary>The presses before one that is too hard to time. The search can go on from there.</summary>
    public Press[] SoundOpening(Press[] presses)
    {
        int[] hard =
        [
            .. Enumerable
                .Range(1, presses.Length - 1)
                .Where(i => Tolerances.Slips.Any(slip => !trials.Wins(presses.Moved(i, slip)))),
        ];
        return hard is [] ? [] : presses[..Math.Max(1, hard[random.Next(hard.Length)] - random.Next(2))];
    }

    /// <summary>A run near the given one, which need not win.</summary>
    public Press[] Mutated(Press[] presses)
    {
        int index = random.Next(presses.Length);
        double change = random.Next(1, 6) * Frame * (random.Next(2) * 2 - 1);
        return random.Next(3) switch
        {
            0 => presses.Moved(index, change),
            1 => Held(presses, index, 2 * change),
            _ => [.. presses.Select((press, i) => i < index ? press : press with { At = press.At + change })],
        };
    }

    public bool Wins(Press[] presses) => IsPlayable(presses) && trials.Wins(presses);

    static Press[] Held(Press[] presses, int index, double longer) =>
        presses.With(index, presses[index] with { Held = Math.Max(ShortestHold, presses[index].Held + longer) });

    static bool IsPlayable(Press[] presses) =>
        presses[0].At >= 3 * Frame
        && presses.All(press => press.Held > 0)
        && presses.Zip(presses.Skip(1), (press, next) => next.At - press.At - press.Held).All(gap => gap > Frame / 2);

    /// <summary>Cuts out detours: a press is made the first time that the character is in the place for it.</summary>
    Press[] Straightened(Press[] presses)
    {
        for (int i = presses.Length - 1; i > 0; i--)
        {
            int fromEnd = presses.Length - i;
            trials.Wins(presses);
            presses = Shortcuts(presses, i, [.. trials.Replay.Trace]).Take(3).FirstOrDefault(Wins) ?? presses;
            i = presses.Length - fromEnd;
        }
        return presses;
    }

    static IEnumerable<Press[]> Shortcuts(Press[] presses, int index, Sample[] trace)
    {
        int then = Array.FindLastIndex(trace, sample => sample.T < presses[index].At);
        for (int now = 1; now < then - Reach; now++)
        {
            var (early, late) = (trace[now], trace[then]);
            bool headsAlike = Math.Sign(early.X - trace[now - 1].X) == Math.Sign(late.X - trace[then - 1].X);
            if (
                !headsAlike
                || early.State != late.State
                || Vector2.Distance(new(early.X, early.Y), new(late.X, late.Y)) > SamePlace
            )
                continue;
            yield return
            [
                .. presses
                    .Where(press => press.At < early.T)
                    .Select(press => press with { Held = Math.Min(press.Held, early.T - press.At - Frame) }),
                .. presses[index..].Select(press => press with { At = press.At - (then - now) * Frame }),
            ];
        }
    }

    Press[] Pruned(Press[] presses)
    {
        for (int i = presses.Length - 1; i > 0; i--)
            if (Wins([.. presses[..i], .. presses[(i + 1)..]]))
                presses = [.. presses[..i], .. presses[(i + 1)..]];
        return presses;
    }

    Press[] Centered(Press[] presses)
    {
        for (int i = presses.Length - 1; i > 0; i--)
        {
            presses = Middle(seconds => Held(presses, i, seconds), stride: 3);
            presses = Middle(seconds => presses.Moved(i, seconds), stride: 2);
        }
        return presses;
    }

    Press[] Middle(Func<double, Press[]> changed, int stride)
    {
        var (less, more) = Window(changed, stride);
        var middle = changed((more - less) / 2 * Frame);
        return less != more && Wins(middle) ? middle : changed(0);
    }

    (int Less, int More) Window(Func<double, Press[]> changed, int stride = 1)
    {
        return (Leeway(-1), Leeway(1));

        int Leeway(int sign)
        {
            int frames = 0;
            while (frames + stride <= Reach && trials.Wins(changed(sign * (frames + stride) * Frame)))
                frames += stride;
            return frames;
        }
    }

    /// <summary>Stops counting once there are more than <paramref name="most"/>.</summary>
    int CountFaults(Press[] presses, int most)
    {
        int faults = 0;
        foreach (int fps in Tolerances.FrameRates)
        foreach (var variant in Variants(presses))
            if (!trials.Wins(variant, fps) && ++faults > most)
                return faults;
        return faults;
    }

    IEnumerable<Press[]> Variants(Press[] presses) =>
        Enumerable
            .Range(firstToSlip, presses.Length - firstToSlip)
            .SelectMany(index => Tolerances.Slips.Select(slip => presses.Moved(index, slip)))
            .Prepend(presses);
}
