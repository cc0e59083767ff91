/*
 * Queues fingers in the order they were pressed, and drains that queue by one step a frame. Input
 * calls Press, Move, Lift and CancelAll while it reads events, then Report once. Lifting only
 * marks a finger with its last phase; Report removes it after showing that phase, so a lifted
 * finger and its successor can share an id for a while.
 */
namespace BrambleGlade.Engine;

/// <summary>
/// Turns pointers going down and up into one touch a finger and frame. Every press is seen as began, held and ended
/// in three frames at least, however short it was; a quick second press waits its turn.
/// </summary>
sealed class Fingers
{
    /// <summary>The pointer id of the space bar.</summary>
    public const long SpaceBar = long.MinValue;

    readonly List<Finger> fingers = [];

    public void Press(long pointer, Vector2 position)
    {
        int id = 0;
        // Takes the lowest id no unlifted finger has: with 0 and 2 down, the next press gets 1.
        while (fingers.Exists(finger => finger.Id == id && !finger.IsLifted))
            id++;
        bool mustBeFirstFinger = pointer is InputEvent.Mouse or SpaceBar;
        if (Held(pointer) is null && (id == 0 || !mustBeFirstFinger))
            fingers.Add(new(pointer, id) { Position = position, Reported = position });
    }

    public void Move(long pointer, Vector2 position) => Held(pointer)?.Position = position;

    public void Lift(long pointer) => Held(pointer)?.End = TouchPhase.Ended;

    public bool IsLifted(int id)
    {
        // The oldest finger with this id answers, which is the one being reported, not a press
        // queued behind it.
        foreach (var finger in fingers)
            if (finger.Id == id)
                return finger.IsLifted;
        return true;
    }

    /// <summary>
    /// A finger already lifted keeps its Ended.
    /// </summary>
    public void CancelAll() => fingers.ForEach(finger => finger.End ??= TouchPhase.Canceled);

    public void Report(List<Touch> touches)
    {
        touches.Clear();
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (IsReported(touches, finger.Id))
                continue;
            // Pressed and lifted before one report, a finger still gives Began, Stationary, Ended:
            // its end counts only from the third report on.
            var phase = finger.Frames++ switch
            {
                0 => TouchPhase.Began,
                > 1 when finger.End is { } end => end,
                _ => finger.Position == finger.Reported ? TouchPhase.Stationary : TouchPhase.Moved,
            };
            // Began shows where the press landed; a move made since then appears in the next
            // frame.
            if (phase != TouchPhase.Began)
                finger.Reported = finger.Position;
            touches.Add(new(finger.Id, finger.Reported, phase));
            if (phase == finger.End)
                fingers.RemoveAt(i--);
        }
    }

    static bool IsReported(List<Touch> touches, int id)
    {
        foreach (var touch in touches)
            if (touch.FingerId == id)
                return true;
        return false;
    }

    Finger? Held(long pointer) => fingers.Find(finger => finger.Pointer == pointer && !finger.IsLifted);

    sealed class Finger(long pointer, int id)
    {
        public long Pointer => pointer;
        public int Id => id;
        public Vector2 Position { get; set; }
        public Vector2 Reported { get; set; }
        public TouchPhase? End { get; set; }
        public int Frames { get; set; }
        public bool IsLifted => End is not null;
    }
}
