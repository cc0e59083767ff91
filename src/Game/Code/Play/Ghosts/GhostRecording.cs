namespace BrambleGlade.Play;

/// <summary>The player's place in every frame of a run.</summary>
public sealed class GhostRecording
{
    public List<GhostSample> path = [];
}
