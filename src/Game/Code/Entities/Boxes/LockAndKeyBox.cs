/*
 * Guards a PulseBox with a lock. While it is locked, a hit without a key still knocks the player
 * down but gives no bump, beep or pulse. The hit that brings a key unlocks the box and goes on to
 * work as a normal one, and the box then stays open until Reset.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A push button that takes a key before it works.</summary>
public sealed class LockAndKeyBox() : PulseBox(Theme.Yellow, "lock-closed")
{
    static readonly Color offColor = new(0.82f, 0.8f, 0.85f);

    Rays rays = null!;
    bool locked = true;

    protected override void OnAttach()
    {
        base.OnAttach();
        rays = AddRays();
    }

    protected override void Jump()
    {
        if (locked)
            return;
        base.Jump();
        ShowIcon("lock-lit");
    }

    protected override void OnHit(FSM_CharacterController controller)
    {
        // Matches only if the character holds a key, and uses up the first in the list.
        if (locked && controller.character.keys is [var key, ..])
        {
            key.Unlock();
            // Has to come before Jump, which does nothing while locked. The Jump that
            // OnHeadSmashed made before this hit was lost that way, so it is repeated here.
            SetLocked(false);
            Jump();
            Audio.Play(SFX.instance.level.lockAndKey.unlock, Channel.Game);
        }
        if (!locked)
            base.OnHit(controller);
    }

    protected override void Revert()
    {
        base.Revert();
        ShowIcon(locked ? "lock-closed" : "lock-open");
    }

    protected override void Reset()
    {
        // Comes before the base reset, whose Revert picks the icon by the lock.
        SetLocked(true);
        base.Reset();
    }

    void SetLocked(bool value) => (locked, rays.Turns, icon.Color) = (value, !value, value ? offColor : Color.White);
}
