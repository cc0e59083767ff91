/*
 * Plays random input and disturbances on a TestGame. Each call of Act draws one deed by weight,
 * carries it out, notes it in the Diary and steps the game on by a random amount. Taps lean
 * towards controls that were tapped least, counted in taps. CalmDown ends the network trouble and
 * the tiniest window size, so that the caller can judge the game fairly afterwards.
 */
namespace BrambleGlade.Playtest;

/// <summary>Does at random what a user, a window manager and a bad network might do.</summary>
sealed class Monkey(TestGame game, int seed)
{
    static readonly string[] words = ["30", "Fox", "Mossy", "5", "-1", "99999999999", "../%2F?", "<b>{0}", "שלום", " "];
    /// <summary>
    /// The first size stands twice, which gives it two chances in six.
    /// </summary>
    static readonly Vector2Int[] sizes =
    [
        new(540, 960),
        new(540, 960),
        new(1280, 720),
        new(700, 700),
        new(300, 1000),
        new(1, 1),
    ];

    /// <summary>
    /// The mutator has a generator of its own, so the number of its draws doesn't shift the choice
    /// of deeds.
    /// </summary>
    readonly Random random = new(seed);
    readonly JsonMutator mutator = new(seed);
    readonly Dictionary<string, int> taps = [];

    /// <summary>The last things it did, for the report of a fault.</summary>
    public Queue<string> Diary { get; } = [];

    public int ControlsTapped => taps.Count;

    /// <summary>
    /// Leaves out controls for which no spot to tap is found. MonkeyCommand takes an empty list
    /// under an open window as a sign of being stuck.
    /// </summary>
    public static List<(Control Control, Vector2 Spot)> ReachableControls() =>
        [
            .. from control in Scene.FindAll<Control>()
            let spot = ScreenSearch.SpotOn(control.Box)
            where spot is not null
            select (control, spot.Value),
        ];

    public void Act()
    {
        // The bounds are running totals out of 100: taps get 52, holds 68 - 52 = 16, and the
        // server the last 5, rolls 95 to 99. A new deed must shift the bounds after it.
        string deed = random.Next(100) switch
        {
            < 52 => TapControl(),
            < 68 => Hold(),
            < 82 => Drag(),
            < 85 => Send(new InputEvent.Wheel(AnyPixel(), random.Next(-6, 4))),
            < 88 => PressKey(Pick([Key.Escape, Key.Space, Key.Enter])),
            < 89 => ClearField(),
            < 92 => Send(new InputEvent.Typed(Pick(words))),
            < 94 => $"resize to {game.ScreenSize = Pick(sizes)}",
            < 95 => Send(
                Pick<InputEvent>([
                    new InputEvent.FocusLost(),
                    new InputEvent.Link("brambleglade://link.brambleglade.example/level/NONE"),
                ])
            ),
            _ => UpsetServer(),
        };
        // Noted before the game moves on, so that a fault during the step finds its deed at the
        // end of the diary.
        Note(deed);
        game.Step(Pick([1, 5, 20, 30, 50, 70]));
    }

    /// <summary>Gives the game its window and its server back.</summary>
    public void CalmDown()
    {
        (game.Network.IsDown, game.Network.Tamper) = (false, null);
        // Other odd sizes stay, so the checks run in them too.
        if (game.ScreenSize.X == 1)
            game.ScreenSize = sizes[0];
    }

    void Note(string deed)
    {
        const int Remembered = 14;
        // Adds first and trims after, so the diary holds at most 14 entries, the oldest in front.
        Diary.Enqueue($"frame {Time.Frame}, {Scene.Name}: {deed}");
        if (Diary.Count > Remembered)
            Diary.Dequeue();
    }

    /// <summary>Prefers what it has tapped least, which takes it into the far corners.</summary>
    string TapControl()
    {
        if (ReachableControls() is not [_, ..] controls)
            return Hold();
        // Draws three, perhaps the same one twice, and takes the least tapped: of counts 4, 0 and
        // 2, the second wins. Controls whose objects give the same text share a count.
        var (control, spot) = Enumerable
            .Range(0, 3)
            .Select(_ => Pick(controls))
            .MinBy(each => taps.GetValueOrDefault($"{each.Control.Object}"));
        string name = $"{control.Object}";
        taps[name] = taps.GetValueOrDefault(name) + 1;
        game.Press(spot);
        game.Release(spot);
        return $"tap {name}";
    }

    string Hold()
    {
        var (pixel, finger) = (AnyPixel(), random.Next(2));
        game.Press(pixel, finger);
        game.Step(random.Next(30));
        game.Release(pixel, finger);
        return $"hold {pixel}";
    }

    string Drag()
    {
        // One drag in two, on average, starts on a control if any can be reached. The others start
        // anywhere.
        var from = random.Next(2) == 0 && ReachableControls() is [_, ..] controls ? Pick(controls).Spot : AnyPixel();
        var to = AnyPixel();
        game.Drag(from, to, random.NextSingle() / 2, holdAtEnd: 0);
        return $"drag {from} to {to}";
    }

    string PressKey(Key key)
    {
        game.PressKey(key);
        return $"{key}";
    }

    /// <summary>Without it, a search that finds no country would never let go of the monkey.</summary>
    string ClearField()
    {
        game.PressKey(Key.A, command: true);
        return PressKey(Key.Backspace);
    }

    string Send(InputEvent input)
    {
        game.Send(input);
        return $"{input}";
    }

    string UpsetServer()
    {
        // Each call sets both switches anew, so the six moods from 2 to 7 also end the trouble
        // that an earlier call made.
        int mood = random.Next(8);
        game.Network.IsDown = mood == 0;
        // Only longer answers, or nothing would get past the heartbeat.
        game.Network.Tamper = mood == 1 ? text => text.Length > 100 ? mutator.Mutate(text) : text : null;
        return mood switch
        {
            0 => "server down",
            1 => "server garbles",
            _ => "server well",
        };
    }

    Vector2 AnyPixel() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
