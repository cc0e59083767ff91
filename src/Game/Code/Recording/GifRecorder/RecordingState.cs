namespace BrambleGlade.Recording;

public enum RecordingState
{
    Disabled,

    /// <summary>Armed: capturing starts with the run.</summary>
    Ready,
    Recording,

    /// <summary>Always followed at once by another state.</summary>
    Stopped,

    /// <summary>The run ended at a flag or a door, which will offer the clip.</summary>
    ReadyToProcess,

    /// <summary>The clip is being written.</summary>
    Processing,

    /// <summary>The run ended in a death. The next one replaces its clip.</summary>
    DoneRecording,
}
