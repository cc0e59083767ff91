namespace BrambleGlade.Editor;

static class Jiggling
{
    /// <summary>The small, quick punch with which everything in the editor's bars answers.</summary>
    public static Tween Jiggle(this TweenSet tweens, SceneObject target)
    {
        target.CompleteTweens();
        return tweens.PunchScale(target, new(0.1f), 0.3f).Unscaled();
    }
}
