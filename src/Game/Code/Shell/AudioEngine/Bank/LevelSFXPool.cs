/*
 * Groups the sounds of a level's entities as a tree, with a nested class for a kind and an entry
 * for an event. The properties have no setter: Json.NET fills the objects that the initializers
 * made, matching them to the resource by name. Renaming a property here alone therefore cuts it
 * off from its clips, by default without an error. An entry that the resource leaves out keeps its
 * empty clip list; asking it for a random clip logs an error and gives null, so no sound starts.
 */
namespace BrambleGlade.Shell;

/// <summary>The sounds of the entities, by kind.</summary>
public sealed class LevelSFXPool
{
    public FlagPole flagPole { get; } = new();
    public Door door { get; } = new();
    public Cannon cannon { get; } = new();
    public BreakableBlock breakableBlock { get; } = new();
    public Saw saw { get; } = new();
    public LogicSwitch logicSwitch { get; } = new();
    public SpikeTrap spikeTrap { get; } = new();
    public Spike spike { get; } = new();
    public JumpPad jumpPad { get; } = new();
    public Fire fire { get; } = new();
    public Crush crush { get; } = new();
    /// <summary>
    /// The property's name is what the resource is matched by, so its key is "gate" and not the
    /// name of the type.
    /// </summary>
    public OneWayGate gate { get; } = new();
    public Slice slice { get; } = new();
    public Warp warp { get; } = new();
    public Spikeball spikeball { get; } = new();
    public NoteBox noteBox { get; } = new();
    public LockAndKey lockAndKey { get; } = new();
    public Laser laser { get; } = new();
    public Bubble bubble { get; } = new();
    public Electric electric { get; } = new();

    public sealed class FlagPole
    {
        public AudioEntry wiggle { get; } = new();
        public AudioEntry flagDown { get; } = new();
        public AudioEntry flagUp { get; } = new();
        public AudioEntry backflip { get; } = new();
        public AudioEntry fanfare { get; } = new();
    }

    public sealed class Door
    {
        public AudioEntry open { get; } = new();
        public AudioEntry close { get; } = new();
    }

    public sealed class Cannon
    {
        public AudioEntry fire { get; } = new();
    }

    public sealed class BreakableBlock
    {
        /// <summary>
        /// Many of these in one frame can hit the limit of the game channel: with seven sounds
        /// waiting, the next entry is refused and Play gives null.
        /// </summary>
        public AudioEntry smash { get; } = new();
    }

    public sealed class Saw
    {
        public AudioEntry cut { get; } = new();
    }

    /// <summary>
    /// The clips of beep have a meaning by position, which randomClip ignores, so on or off has to
    /// be picked from clips by index.
    /// </summary>
    public sealed class LogicSwitch
    {
        /// <summary>Clip 0 is "on" and clip 1 is "off".</summary>
        public AudioEntry beep { get; } = new();
        public AudioEntry create { get; } = new();
        public AudioEntry attach { get; } = new();
        public AudioEntry detach { get; } = new();
    }

    public sealed class SpikeTrap
    {
        public AudioEntry trigger { get; } = new();
    }

    public sealed class Spike
    {
        public AudioEntry impale { get; } = new();
    }

    public sealed class JumpPad
    {
        public AudioEntry jump { get; } = new();
    }

    public sealed class Fire
    {
        public AudioEntry burn { get; } = new();
    }

    public sealed class Crush
    {
        public AudioEntry crush { get; } = new();
    }

    public sealed class OneWayGate
    {
        public AudioEntry open { get; } = new();
        public AudioEntry close { get; } = new();
    }

    public sealed class Slice
    {
        public AudioEntry slice { get; } = new();
    }

    public sealed class Warp
    {
        public AudioEntry enter { get; } = new();
        public AudioEntry exit { get; } = new();
        public AudioEntry travel { get; } = new();
    }

    public sealed class Spikeball
    {
        public AudioEntry splat { get; } = new();
    }

    /// <summary>Each entry has one clip for each option of its box.</summary>
    public sealed class NoteBox
    {
        public AudioEntry sfx { get; } = new();
        public AudioEntry octave_high { get; } = new();
        public AudioEntry octave_medium { get; } = new();
        public AudioEntry octave_low { get; } = new();
    }

    public sealed class LockAndKey
    {
        public AudioEntry unlock { get; } = new();
    }

    public sealed class Laser
    {
        public AudioEntry warmup { get; } = new();
        /// <summary>
        /// If the resource sets loop for an entry, its player schedules no end of its own: whoever
        /// starts it must keep the handle and call Kill.
        /// </summary>
        public AudioEntry beam { get; } = new();
    }

    public sealed class Bubble
    {
        public AudioEntry enter { get; } = new();
        public AudioEntry pop { get; } = new();
    }

    public sealed class Electric
    {
        public AudioEntry zap { get; } = new();
    }
}
