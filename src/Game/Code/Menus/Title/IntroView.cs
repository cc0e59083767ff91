/*
 * Adds to the shared title sequence a background pattern that fades in, a fetch of rewards as the
 * buttons come, and a first save once they have arrived.
 */
namespace BrambleGlade.Menus;

/// <summary>The title screen.</summary>
public sealed class IntroView(TitleParts parts) : TitleSequence(parts)
{
    protected override void Start()
    {
        base.Start();
        // The alpha that the pattern was given is the fade's target, so it has to be read before
        // it is zeroed.
        float backgroundPatternTargetAlpha = parts.backgroundPattern.Alpha;
        parts.backgroundPattern.Alpha = 0;
        Tweens.Fade(parts.backgroundPattern, backgroundPatternTargetAlpha, 1).After(0.25f);
    }

    protected override void OnButtonsComing() => MenuWebRequestManager.FetchUnrecivedRewards();

    protected override void OnButtonsArrived()
    {
        ProfileButton.instance?.TryShow();
        if (!SaveManager.SaveExsists())
            SaveManager.Save();
    }
}
