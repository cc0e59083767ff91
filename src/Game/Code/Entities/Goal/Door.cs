/*
 * Swaps a closed and an open door object, one active at a time: Open plays the sound and shows the
 * open one, Reset the closed.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>The goal of every room but the last.</summary>
public sealed class Door(SceneObject closedDoor, SceneObject openDoor) : Play.EntityBehaviour
{
    public void Open()
    {
        Audio.Play(SFX.instance.level.door.open, Channel.Game);
        Show(open: true);
    }

    protected override void Awake() => Reset();

    protected override void Reset() => Show(open: false);

    void Show(bool open) => (closedDoor.Active, openDoor.Active) = (!open, open);
}
