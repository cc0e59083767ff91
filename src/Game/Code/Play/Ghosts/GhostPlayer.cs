using Newtonsoft.Json;

namespace BrambleGlade.Play;

/// <summary>A developer's aid: P lets a ghost run the recording in a file of the data folder, if that file is there.</summary>
public sealed class GhostPlayer(string playbackPath) : Component
{
    GhostRecording? playbackRecording;
    Ghost? currentGhost;

    protected override void Start()
    {
        if (Platform.Files.Exists(playbackPath))
            playbackRecording = JsonConvert.DeserializeObject<GhostRecording>(Platform.Files.ReadText(playbackPath));
    }

    protected override void Update()
    {
        if (!GameMaster.isPlaying || !Input.WentDown(Engine.Key.P) || playbackRecording is not { path.Count: > 0 })
            return;
        currentGhost ??= Ghost.Create(playbackRecording);
        currentGhost.Rewind();
    }
}
