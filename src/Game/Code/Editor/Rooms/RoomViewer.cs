/*
 * Builds a card for each room a level may have, then shows the strip on each room change and fades
 * it out after a delay. All fades go through FadeTo, which first cancels the pending delay and the
 * running fade, so quick room changes keep the strip up instead of hiding it early.
 */
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Editor;

/// <summary>Shows for a moment after every room change which of the rooms is on the screen.</summary>
public sealed class RoomViewer : Component
{
    const float FadeInSeconds = 0.3f;
    const float StaySeconds = 1.25f;
    const float FadeOutSeconds = 0.2f;

    readonly List<(Panel Border, CanvasGroup Icon)> rooms = [];
    CanvasGroup canvasGroup = null!;
    Tween? delay;

    protected override void OnAttach()
    {
        canvasGroup = Object.Add(new CanvasGroup { Alpha = 0 });
        Box.AsRow(spacing: 8, padding: 10).Add(new Panel(Theme.Ink.SetAlpha(0.9f), 18));
        // Goes by the greatest number of rooms, not by those the level has now, so a card's index
        // is its room's index and added rooms need no new card.
        for (int i = 0; i < Globals.gameConstants.maxNumberOfRooms; i++)
        {
            var room = Box.AddRect($"Room {i + 1}").Flexible();
            var icon = room.AddRect("Door").Inset(7);
            icon.Icon("Editor/room");
            icon.AddRect("Number").Text($"{i + 1}", 24, FontType.Stylized);
            rooms.Add((room.Add(new Panel(Theme.Ink, 10)), icon.Add(new CanvasGroup())));
        }
    }

    protected override void OnEnable()
    {
        Listen(LevelBuilder.On_ChangedRoom, Show);
        Listen(GameMaster.On_EnterPlayMode, () => FadeTo(0, 0));
    }

    void Show()
    {
        // Must come before the new delay is stored, since FadeTo kills whatever delay holds.
        FadeTo(1, FadeInSeconds);
        delay = Tweens.Delay(StaySeconds, () => FadeTo(0, FadeOutSeconds)).Unscaled();
        for (int i = 0; i < rooms.Count; i++)
        {
            bool isCurrent = i == LevelBuilder.instance.currentRoom;
            rooms[i].Border.Border = (isCurrent ? Color.White : Theme.FadedInk, 3);
            rooms[i].Icon.Alpha = isCurrent ? 1 : 0.5f;
            if (isCurrent)
                Tweens.Jiggle(rooms[i].Border.Object);
        }
    }

    void FadeTo(float alpha, float seconds)
    {
        delay?.Kill();
        canvasGroup.KillTweens();
        Tweens.Fade(canvasGroup, alpha, seconds);
    }
}
