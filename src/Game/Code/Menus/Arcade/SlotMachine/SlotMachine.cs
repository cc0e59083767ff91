/*
 * Drives the reels through one spin and plays the lever's sounds. Spinn leaves Ready, starts the
 * reels in turn and then calls back, which is the caller's moment to fetch a result. Win or Loose
 * picks a fitting row, StopOn hands each reel its symbol, and AwaitReels returns to Ready once
 * they have all come to rest. Abort and OnDisable go back to Ready without a result.
 */
namespace BrambleGlade.Menus;

/// <summary>The lever and the three reels. It only acts out a result that it is given.</summary>
public sealed class SlotMachine(Crank lever, Reel[] columns) : Component
{
    const float ReelStagger = 0.1f;

    State currentState;
    bool leverSoundPlayed;

    enum State
    {
        Ready,
        PrepareToSpinn,
        Spinning,
    }

    public Crank crank => lever;

    public IReadOnlyList<Reel> reels => columns;

    static UISFXPool.SlotMachine Sounds => SFX.instance.ui.slotMachine;

    public bool IsReady() => currentState == State.Ready;

    /// <summary>Starts the reels one after another.</summary>
    public void Spinn(Action? onStartedSpinning)
    {
        if (!IsReady())
            return;
        // Set before the routine runs, so that a second pull during the staggered start is turned
        // away.
        currentState = State.PrepareToSpinn;
        StartRoutine(SpinUp(onStartedSpinning));
    }

    public void Win(Action? onStopSpinning)
    {
        // The reels must be running already, here and in Loose, because a reel ignores Stop in any
        // other state.
        var symbol = Reel.RandomSymbol;
        StopOn([symbol, symbol, symbol], onStopSpinning);
    }

    public void Loose(Action? onStopSpinning)
    {
        // Drawn again while all three match, which would look like a win. Two alike, such as Pear,
        // Pear, Apple, may stay.
        Symbol[] row;
        do row = [Reel.RandomSymbol, Reel.RandomSymbol, Reel.RandomSymbol];
        while (row[0] == row[1] && row[1] == row[2]);
        StopOn(row, onStopSpinning);
    }

    /// <summary>Ends a spin with a win or a loss, at even odds.</summary>
    public void Stop()
    {
        if (currentState != State.Spinning)
            return;
        if (Rng.Value < 0.5f)
            Win(null);
        else
            Loose(null);
    }

    /// <summary>Ends a spin that has no result, at once.</summary>
    public void Abort()
    {
        foreach (var reel in reels)
            reel.SetSymbol(Reel.RandomSymbol);
        currentState = State.Ready;
    }

    protected override void OnEnable()
    {
        Listen(crank.Moved, OnValueChanged);
        Listen(crank.Released, LetLeverGo);
    }

    /// <summary>
    /// SlotMachineWindow relies on this: finding the machine Ready when an answer arrives, it knows
    /// that the window was closed and plays no ending.
    /// </summary>
    protected override void OnDisable() => (currentState, leverSoundPlayed) = (State.Ready, false);

    IEnumerable<Wait> SpinUp(Action? onStartedSpinning)
    {
        foreach (var reel in reels)
        {
            reel.Spinn();
            yield return Wait.Seconds(ReelStagger);
        }
        currentState = State.Spinning;
        onStartedSpinning?.Invoke();
    }

    void StopOn(Symbol[] row, Action? onStopSpinning)
    {
        // The reels get 1, 3 and 5 full turns, so they stop from first to last.
        for (int i = 0; i < reels.Count; i++)
            reels[i].Stop(row[i], 1 + 2 * i);
        StartRoutine(AwaitReels(onStopSpinning));
    }

    IEnumerable<Wait> AwaitReels(Action? onStopSpinning)
    {
        foreach (var reel in reels)
            yield return Wait.Until(() => reel.GetCurrentState() == Reel.State.Stopped);
        // Ready comes before the callback, so the callback may start another spin.
        currentState = State.Ready;
        onStopSpinning?.Invoke();
    }

    void OnValueChanged(float value)
    {
        // A locked lever is held at exactly Catch, so it stays silent. The flag limits the sound
        // to once per pull, and tells LetLeverGo whether an answering sound is due.
        if (!IsReady() || value <= Crank.Catch || leverSoundPlayed)
            return;
        leverSoundPlayed = true;
        Audio.Play(Sounds.leverDown, Channel.UI);
    }

    void LetLeverGo()
    {
        if (leverSoundPlayed)
            Audio.Play(Sounds.leverUp, Channel.UI);
        leverSoundPlayed = false;
    }
}
