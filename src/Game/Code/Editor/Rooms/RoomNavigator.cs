/*
 * Matches a list of dots to LevelBuilder's room count, then recolours and resizes them all. Each
 * On_ChangedRoom runs this whole path, so an added room and a mere switch are handled alike.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>A dot for each room, the current one's larger.</summary>
public sealed class RoomNavigator : Component
{
    const float SelectedSize = 7.5f;
    const float UnselectedSize = 2.5f;
    const float GrowSeconds = 0.15f;

    readonly List<Panel> dots = [];

    public void UpdateRoomCount(bool instant)
    {
        int rooms = LevelBuilder.instance.GetNumberOfRooms();
        // New dots start at size zero, so that the resize in UpdateRoomIndex makes them grow in.
        while (dots.Count < rooms)
            dots.Add(Box.AddRect("Dot").Sized(0, 0).Add(new Panel(default, SelectedSize)));
        // Destroys the surplus objects while the list still refers to them; RemoveRange then
        // forgets them. With 5 dots and 3 rooms, dots 3 and 4 go.
        dots[rooms..].ForEach(dot => dot.Object.DestroyNow());
        dots.RemoveRange(rooms, dots.Count - rooms);
        UpdateRoomIndex(instant);
    }

    public void UpdateRoomIndex(bool instant)
    {
        Tweens.Kill();
        for (int i = 0; i < dots.Count; i++)
        {
            bool isCurrent = i == LevelBuilder.instance.currentRoom;
            dots[i].Color = isCurrent ? Theme.Orange : Theme.Ink;
            Tweens.Resize(dots[i].Box, new(isCurrent ? SelectedSize : UnselectedSize), instant ? 0 : GrowSeconds);
        }
    }

    protected override void OnAttach() =>
        Object.Add(
            new Row
            {
                Spacing = 4,
                Alignment = Align.Center,
                CrossAlignment = Align.Center,
            }
        );

    protected override void OnEnable()
    {
        Listen(LevelBuilder.On_ChangedRoom, () => UpdateRoomCount(instant: false));
        UpdateRoomCount(instant: true);
    }
}
