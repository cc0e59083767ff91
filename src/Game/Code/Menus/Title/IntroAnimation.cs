namespace BrambleGlade.Menus;

/// <summary>A plainer title, which a scene may carry in place of <see cref="IntroView"/>: its logo bobs, and it fetches and saves nothing.</summary>
public sealed class IntroAnimation(TitleParts parts) : TitleSequence(parts)
{
    const float BobDepth = 20;

    protected override void OnLogoShown() => Bob();

    protected override void OnLogoArrived() => Bob();

    void Bob() => Tweens.SlideY(logo, -BobDepth, 2).Relative().Ease(EaseCurve.InOutSine).Loop(yoyo: true);
}
