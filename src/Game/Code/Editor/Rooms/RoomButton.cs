/*
 * Saves the room being left, then has LevelBuilder switch to another or add one. The click never
 * touches the number on the door, which is redrawn when On_ChangedRoom is raised.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Stores the room and goes on to the next, adding one while the level has fewer than it may.</summary>
public sealed class RoomButton : EditorButton
{
    Label textmesh = null!;

    public override void OnClick()
    {
        TouchInput.CancelTouch();
        var builder = LevelBuilder.instance;
        builder.SaveRoom();
        int next = builder.currentRoom + 1;
        // With 3 rooms where 4 are allowed, index 1 leads to 2 and index 2 adds a room; with all 4
        // there, index 3 gives next = 4 and goes back to 0.
        if (next < builder.GetNumberOfRooms())
            builder.SetRoomIndex(next);
        else if (next < Globals.gameConstants.maxNumberOfRooms)
            builder.AddRoom();
        else
            builder.SetRoomIndex(0);
    }

    public void UpdateRoomIndex() => textmesh.Text = $"{LevelBuilder.instance.currentRoom + 1}";

    protected override void Build()
    {
        var door = Box.AddRect("Door").At(Anchor.Top, 0, -4, 36, 36);
        door.Icon("Editor/room", Theme.Ink);
        textmesh = door.AddRect("Number").Inset(0, 0, 0, 2).Text("", 21, FontType.Stylized, Color.White);
        Box.AddRect("Dots").AlongBottom(10, gap: 2).Add(new RoomNavigator());
    }

    protected override void OnEnable()
    {
        Listen(LevelBuilder.On_ChangedRoom, UpdateRoomIndex);
        UpdateRoomIndex();
    }
}
