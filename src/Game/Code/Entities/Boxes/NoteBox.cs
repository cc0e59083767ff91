/*
 * Turns a hit or a rise of power into one clip: the octave given at construction picks the bank
 * entry, and the index of the entity's option handle picks the clip in it. The player of the last
 * clip is kept so that the next one, or a reset, can cut it off.
 */
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Plays the note or sound that its handle shows, at a hit or when power comes to its input.</summary>
public sealed class NoteBox(NoteBox.Octave octave, Color color, string iconArt) : FunctionBox(color, iconArt)
{
    AudioPlayer? currentPlayer;

    public enum Octave
    {
        low,
        medium,
        high,
        sfx,
    }

    public void PlaySound()
    {
        var bank = SFX.instance.level.noteBox;
        var entry = octave switch
        {
            Octave.low => bank.octave_low,
            Octave.medium => bank.octave_medium,
            Octave.high => bank.octave_high,
            _ => bank.sfx,
        };
        // A box sounds one clip at a time, so quick hits cut each other short instead of piling
        // up.
        currentPlayer?.Kill();
        currentPlayer = entry.PlayClip(entity.Handle<OptionGizmo>().index);
    }

    protected override void OnHit(FSM_CharacterController controller)
    {
        base.OnHit(controller);
        PlaySound();
    }

    protected override void LateTick(float gameSeconds)
    {
        if (!Power.Rose)
            return;
        // Power does not pass through OnHeadSmashed, which bumps the box at a hit, so the bump is
        // made here.
        Jump();
        PlaySound();
    }

    protected override void Reset()
    {
        currentPlayer?.Kill();
        currentPlayer = null;
        base.Reset();
    }
}
