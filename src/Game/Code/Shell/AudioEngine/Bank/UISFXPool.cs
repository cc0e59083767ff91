/*
 * Holds the entries for the sounds of the menus and dialogs, with the slot machine's in a group of
 * their own, which the bank's reader fills in place.
 */
namespace BrambleGlade.Shell;

/// <summary>The sounds of buttons, dialogs and the slot machine.</summary>
public sealed class UISFXPool
{
    public AudioEntry tallButtonDown { get; } = new();
    public AudioEntry tallButtonUp { get; } = new();
    public AudioEntry flatButton { get; } = new();
    public AudioEntry tabChange { get; } = new();
    public AudioEntry deathEffect { get; } = new();
    public AudioEntry levelEntityScaling { get; } = new();
    public AudioEntry musicSwitch { get; } = new();
    public AudioEntry dialogBoxOpen { get; } = new();
    public AudioEntry dialogBoxClose { get; } = new();
    public AudioEntry ready { get; } = new();
    public SlotMachine slotMachine { get; } = new();

    public sealed class SlotMachine
    {
        public AudioEntry leverDown { get; } = new();
        public AudioEntry leverUp { get; } = new();
        public AudioEntry win { get; } = new();
        /// <summary>
        /// This name and spinnTick below are also the keys sought in the resource, so a rename must
        /// be made in both places.
        /// </summary>
        public AudioEntry loose { get; } = new();
        public AudioEntry spinnTick { get; } = new();
    }
}
