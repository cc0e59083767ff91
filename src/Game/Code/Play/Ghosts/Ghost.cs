/*
 * Plays a GhostRecording back by moving its root object one sample per Update, while the pivot
 * below it turns to the facing.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>A pale figure that follows a recording, one sample a frame.</summary>
public sealed class Ghost(GhostRecording recording, SceneObject pivot) : Component
{
    int currentFrame;
    int previousFaceDir = 1;

    public static Ghost Create(GhostRecording recording)
    {
        var root = new SceneObject("Ghost");
        var pivot = root.AddChild("Pivot");
        AnimalRig.Create(pivot, default, Hat.None, DrawOrder.Player - 1).Pose = AnimalPose.Run;
        pivot.AllInChildren<Renderer>().ForEach(part => part.Alpha = 0.4f);
        return root.Add(new Ghost(recording, pivot));
    }

    /// <summary>
    /// The last facing is kept, since the pivot still has that scale.
    /// </summary>
    public void Rewind() => currentFrame = 0;

    protected override void Update()
    {
        // Stops one sample early because the facing is read from the next one: of three samples,
        // two are shown. An empty path stops here too.
        if (currentFrame >= recording.path.Count - 1)
            return;
        var sample = recording.path[currentFrame++];
        Object.Position = new(sample.x, sample.y);

        int faceDir = recording.path[currentFrame].z >= 0 ? 1 : -1;
        if (faceDir == previousFaceDir)
            return;
        previousFaceDir = faceDir;
        // Ends a turn still under way before the next starts from its scale.
        pivot.CompleteTweens();
        Tweens.Scale(pivot, new Vector2(faceDir, 1), 0.15f).Ease(EaseCurve.InOutQuad);
    }
}
