namespace BrambleGlade.Shell;

/// <summary>Squashes its object when asked.</summary>
public sealed class PunchButton : Component
{
    public void OnClick()
    {
        Object.CompleteTweens();
        Tweens.PunchScale(Object, new(0.2f, 0.4f), 0.3f, vibrato: 5);
    }
}
