/*
 * Builds the toolbar entries of the boxes that are hit from below, spread over the Basics, Blocks
 * and Logic tabs. All of them go through Kind; Note and Toggle stand in between for the boxes that
 * also need an option handle. The option chosen on that handle is an index, which NoteBox and
 * ToggleBox read back at run time.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

using static BrambleGlade.Shell.TranslationKey;

[EntityKinds]
static class BoxKinds
{
    /// <summary>
    /// The position in the list is what counts: NoteBox plays the clip with the same index from its
    /// bank. "F" is index 3 and plays clips[3], so reordering or lengthening a list needs clips to
    /// match.
    /// </summary>
    static readonly string[] notes = ["C", "D", "E", "F", "G", "A", "B", "C′"];
    static readonly string[] sounds = ["Kick", "Snare", "Hat", "Clap", "Bell", "Boing", "Toot", "Honk"];

    public static EntityKind LockAndKey =>
        Kind(
            "lock-and-key",
            ToolbarTab.Basics,
            8,
            Editor_Toolbar_Sub_LockAndKey,
            Nodes.Output,
            () => new LockAndKeyBox()
        ) with
        {
            point = SecondPoint.Occupied,
            prefab = (content, entity) =>
            {
                // This prefab replaces the one from Kind, so the box has to be added here again
                // along with its key.
                content.Add(new LockAndKeyBox());
                // A child's position is relative to the box, hence the subtraction: a box at (2,
                // 3) with its second point at (5, 3) puts the key at (3, 0).
                content.AddChild("Key", entity.SecondPosition - entity.centerPosition).Add(new Keys.Key());
            },
        };

    public static EntityKind Help =>
        Kind("help-box", ToolbarTab.Basics, 9, Tips_Header, Nodes.None, () => new HelpBox());

    public static EntityKind LowNote =>
        Note("note-box-low", 7, Editor_Toolbar_Sub_MusicBox_Low, NoteBox.Octave.low, Theme.Blue, "note-low");

    public static EntityKind MediumNote =>
        Note(
            "note-box-medium",
            8,
            Editor_Toolbar_Sub_MusicBox_Medium,
            NoteBox.Octave.medium,
            Theme.Teal,
            "note-medium"
        );

    public static EntityKind HighNote =>
        Note("note-box-high", 9, Editor_Toolbar_Sub_MusicBox_High, NoteBox.Octave.high, Theme.Pink, "note-high");

    public static EntityKind Sound =>
        Note("sfx-box", 10, Editor_Toolbar_Sub_SFXBox, NoteBox.Octave.sfx, Theme.Green, "speaker");

    public static EntityKind Switch =>
        Kind("switch-box", ToolbarTab.Logic, 0, Editor_Toolbar_Sub_SwitchBox, Nodes.Output, () => new SwitchBox());

    public static EntityKind Stop =>
        Kind("stop-box", ToolbarTab.Logic, 1, Editor_Toolbar_Sub_StopBox, Nodes.Output, () => new StopBox());

    public static EntityKind Latch =>
        Toggle("latch-box", 2, Editor_Toolbar_Sub_Latch, () => new LatchBox(), startsOn: false);

    public static EntityKind PowerSupply =>
        Toggle("power-supply", 3, Editor_Toolbar_Sub_PowerSupply, () => new PowerSupplyBox(), startsOn: true);

    /// <summary>
    /// The octave decides twice: here it picks the captions of the handle, and in NoteBox the bank
    /// of clips that they stand for.
    /// </summary>
    static EntityKind Note(
        string id,
        int slot,
        TranslationKey caption,
        NoteBox.Octave octave,
        Color color,
        string icon
    ) =>
        Kind(id, ToolbarTab.Blocks, slot, caption, Nodes.Input, () => new NoteBox(octave, color, icon)) with
        {
            gizmo = () => new OptionGizmo(octave == NoteBox.Octave.sfx ? sounds : notes),
        };

    /// <summary>
    /// The flag becomes the handle's first index, 0 for "OFF" and 1 for "ON" in ToggleBox.Options.
    /// ToggleBox.Reset compares that index with 1, so the order of Options must hold.
    /// </summary>
    static EntityKind Toggle(string id, int slot, TranslationKey caption, Func<FunctionBox> box, bool startsOn) =>
        Kind(id, ToolbarTab.Logic, slot, caption, Nodes.Input | Nodes.Output, box) with
        {
            gizmo = () => new OptionGizmo(ToggleBox.Options, startsOn.ToInt()),
        };

    /// <summary>
    /// Takes a function rather than a box because each placed entity needs its own. No collider is
    /// added here, as FunctionBox adds one when it is attached.
    /// </summary>
    static EntityKind Kind(
        string id,
        ToolbarTab tab,
        int slot,
        TranslationKey caption,
        Nodes nodes,
        Func<FunctionBox> box
    ) =>
        new(id, tab, slot, caption, LevelEntityBehaviour.Carve)
        {
            nodes = nodes,
            prefab = (content, _) => content.Add(box()),
        };
}
