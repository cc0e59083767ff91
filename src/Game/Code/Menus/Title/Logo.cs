namespace BrambleGlade.Menus;

/// <summary>Makes its element the game's bobbing logo. A tap opens the credits, and while it is in view the back key quits.</summary>
public sealed class Logo : Component
{
    const float BobDepth = 25;

    UIRect graphic = null!;
    Button button = null!;

    public void OnClick()
    {
        Object.CompleteTweens();
        Tweens
            .PunchScale(Object, new(0.2f, 0.4f), 0.3f, vibrato: 5)
            .Then(() => DialogCanvas.instance.ShowCredithWindow());
    }

    protected override void OnAttach()
    {
        graphic = Box.AddRect("Graphic").Icon("Menu/logo").Box;
        button = Object.Add(new Button(OnClick));
    }

    protected override void Start() =>
        Tweens.SlideY(graphic, -BobDepth, 2).Relative().Ease(EaseCurve.InOutSine).Loop(yoyo: true);

    protected override void LateUpdate()
    {
        if (Input.BackPressed && button.Reacts && BackButton.TakeForScene())
            Application.Quit();
    }
}
