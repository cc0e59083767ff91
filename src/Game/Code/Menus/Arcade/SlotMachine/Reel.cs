/*
 * Moves eight pictures down an endless column by changing two numbers: the index of the lowest
 * symbol, and the offset of the whole column. Spinn starts the run, Stop turns a target into a
 * count of steps, and Run counts these down, slowing as it goes, until Settle swings the column to
 * rest. PlaceSymbols derives each picture's position from the two numbers after every change, so
 * the pictures hold no state of their own.
 */
namespace BrambleGlade.Menus;

/// <summary>One column of fruits. It runs downwards until it is told where to stop.</summary>
public sealed class Reel : Component
{
    /// <summary>At this height the second symbol of the column rests in the middle of the reel's element.</summary>
    public const float Height = 90;

    const int SymbolCount = 8;
    const float Pitch = 65;
    const float SymbolSize = 60;
    /// <summary>
    /// Works out at -20. The second symbol's middle lies Pitch, 65, above the bottom, and 65 - 20 =
    /// 45 is half of Height. The 25 fits this Height and Pitch, so changing either moves the symbol
    /// off the pay line.
    /// </summary>
    const float RestOffset = -(Height / 2 - 25);
    const float maxSpeed = -1500;
    const float minSpeed = -500;
    const float stopDuration = 1;

    /// <summary>By <see cref="Symbol"/>.</summary>
    readonly UIRect[] symbols = new UIRect[SymbolCount];
    int lowest;
    float currentOffset;
    bool slowdown;
    int stepsBeforeStop;
    int fullSpinsWhileSlowingDown;
    State currentState;
    float normalizedSpeed;
    float timeToStop;

    public enum State
    {
        Stopped,
        Spinning,
        Stopping,
    }

    public static Symbol RandomSymbol => (Symbol)Rng.Range(0, SymbolCount);

    /// <summary>The symbol on the pay line, once the reel has stopped.</summary>
    public Symbol Shown => (Symbol)((lowest + 1) % SymbolCount);

    public State GetCurrentState() => currentState;

    public int GetNumberOfStepsToTargetSymbol(Symbol target) => ((int)target - lowest + SymbolCount) % SymbolCount;

    /// <summary>Shows a symbol at rest, at once.</summary>
    public void SetSymbol(Symbol target)
    {
        (currentState, slowdown) = (State.Stopped, false);
        // One before the target, since the pay line shows the second symbol: for Grapes, 0, the
        // lowest is 7.
        lowest = ((int)target + SymbolCount - 1) % SymbolCount;
        currentOffset = RestOffset;
        PlaceSymbols();
    }

    public void Spinn() => (currentState, normalizedSpeed, slowdown) = (State.Spinning, 1, false);

    public void Stop(Symbol target = Symbol.Apple, int fullSpinsWhileSlowingDown = 1)
    {
        if (currentState != State.Spinning)
            return;
        // At least one full turn, since Run divides by this number and needs more than one step
        // left to count down to 1.
        this.fullSpinsWhileSlowingDown = Math.Max(fullSpinsWhileSlowingDown, 1);
        // Counts until the target would be lowest, and Run halts one step earlier, with the target
        // on the pay line. From lowest 2 to target 5 with one turn this is 3 + 8 = 11; ten steps
        // later the lowest is 4 and the reel shows 5.
        stepsBeforeStop = GetNumberOfStepsToTargetSymbol(target) + SymbolCount * this.fullSpinsWhileSlowingDown;
        (slowdown, timeToStop) = (true, 1);
    }

    protected override void OnAttach()
    {
        // Symbols serve as indexes here, so SymbolCount must match the enum, whose values run from
        // 0 without gaps.
        foreach (var symbol in Enum.GetValues<Symbol>())
        {
            var picture = symbols[(int)symbol] = Box.AddRect(symbol.ToString());
            picture.At(Anchor.Bottom, 0, 0, SymbolSize, SymbolSize).Add(new Image(ArtOf(symbol)));
        }
    }

    protected override void OnEnable() => SetSymbol(RandomSymbol);

    protected override void Update()
    {
        if (currentState == State.Spinning)
            Run();
        else if (currentState == State.Stopping)
            Settle();
        PlaceSymbols();
    }

    static string ArtOf(Symbol symbol) =>
        symbol == Symbol.Banana ? Banana.Art : "Arcade/Symbols/" + symbol.ToString().ToLowerInvariant();

    void Run()
    {
        currentOffset += Time.Delta * Maths.Lerp(minSpeed, maxSpeed, normalizedSpeed);
        normalizedSpeed = slowdown ? (float)stepsBeforeStop / (SymbolCount * fullSpinsWhileSlowingDown) : 1;
        // After a full pitch the next symbol becomes the lowest and the offset returns to 0, which
        // looks the same. At most one symbol passes per frame, so the countdown cannot skip the 1
        // that ends it.
        if (MathF.Abs(currentOffset) < Pitch)
            return;
        (currentOffset, lowest) = (0, (lowest + 1) % SymbolCount);
        Audio.Play(SFX.instance.ui.slotMachine.spinnTick, Channel.UI)?.SetPitch(Maths.Lerp(0.7f, 1, normalizedSpeed));
        if (slowdown && --stepsBeforeStop == 1)
            currentState = State.Stopping;
    }

    /// <summary>Swings a quarter past the resting place and back.</summary>
    void Settle()
    {
        timeToStop = Maths.MoveTowards(timeToStop, 0, Time.Delta / stopDuration);
        // Starts at 0, where Run left the column, so nothing jumps. Halfway, at 0.5, the factor is
        // 1 + 0.25 * 1 = 1.25, or -25; at 0 it is 1, the resting -20.
        currentOffset = RestOffset * (1 + timeToStop * timeToStop * (3 - 4 * timeToStop));
        if (timeToStop == 0)
            currentState = State.Stopped;
    }

    void PlaceSymbols()
    {
        for (int i = 0; i < SymbolCount; i++)
            symbols[(lowest + i) % SymbolCount].Y = Pitch * i + currentOffset - SymbolSize / 2;
    }
}
