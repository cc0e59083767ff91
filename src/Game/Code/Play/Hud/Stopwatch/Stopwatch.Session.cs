/*
 * Adds up a room's time as finished stretches plus the one now running, which a null startTime
 * marks as absent.
 */
namespace BrambleGlade.Play;

public sealed partial class Stopwatch
{
    /// <summary>The time spent in one room.</summary>
    struct Session
    {
        bool isRecording;
        double earlierSegments;
        double? startTime;

        public readonly double Elapsed => earlierSegments + (Time.Elapsed - startTime ?? 0);

        public void Begin()
        {
            isRecording = true;
            Suspend(false);
        }

        public void Suspend(bool suspend)
        {
            // Banks the running stretch before startTime is replaced; the other order would lose
            // it. Resuming starts the clock only between Begin and End.
            earlierSegments = Elapsed;
            startTime = isRecording && !suspend ? Time.Elapsed : null;
        }

        public void End()
        {
            Suspend(true);
            isRecording = false;
        }
    }
}
