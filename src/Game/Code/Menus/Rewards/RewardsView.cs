using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Presents bananas and hats, one at a time, over whatever is open. A tap finishes one and the next moves on.</summary>
public sealed class RewardsView : PopupView
{
    const float Seconds = 0.3f;
    const float Delay = 0.1f;

    /// <summary>How far the view slides. Its background is that much longer, so that no edge shows.</summary>
    const float Slide = 50;

    readonly Queue<UnrecivedReward> rewardQueue = [];
    RewardPresenter presenter = null!;
    CanvasGroup subCanvasGroup = null!;
    CanvasGroup rewardBackground = null!;

    bool IsOnShow => Object.IsActive && canvasGroup.Interactable;

    /// <summary>The server hands a reward over only once, so those that come during a presentation join its queue.</summary>
    public void Initalise(IEnumerable<UnrecivedReward> rewards)
    {
        RewardOrder.Regroup(rewards, Wallet.IsKnown ? Wallet.Bananas : null).ForEach(rewardQueue.Enqueue);
        if (!IsOnShow)
            Next();
    }

    public void Next()
    {
        if (presenter.IsPresenting)
            presenter.Complete();
        else if (rewardQueue.TryDequeue(out var reward))
            presenter.SetReward(reward);
        else
            Exit();
    }

    public override void Show(Action? onExit = null, bool instant = false, Action? onComplete = null)
    {
        Tweens.Kill();
        subCanvasGroup.Alpha = rewardBackground.Alpha = 1;
        Host.EnableBare();
        base.Show(onExit, instant, onComplete);
    }

    /// <summary>The content goes first, then the background.</summary>
    public override void Close(bool instant = false, Action? onComplete = null)
    {
        var (seconds, delay) = instant ? (0, 0) : (Seconds, Delay);
        Tweens.Kill();
        canvasGroup.BlocksTouches = canvasGroup.Interactable = false;
        (canvasGroup.Alpha, Box.Y) = (1, 0);
        Tweens.SlideY(Box, Slide, seconds).After(delay);
        Tweens.Fade(subCanvasGroup, 0, seconds).After(delay);
        Tweens
            .Fade(rewardBackground, 0, seconds)
            .After(seconds + 2 * delay)
            .Then(() =>
            {
                // To the back, so that the view below counts as the one on top again.
                (Object.Active, Object.SiblingIndex) = (false, 0);
                onComplete?.Invoke();
            });
    }

    public override void Reset()
    {
        base.Reset();
        presenter.Stop();
        rewardQueue.Clear();
    }

    protected override void Build()
    {
        var background = Box.AddRect("Background").Inset(0, -Slide, 0, 0);
        background.SiblingIndex = 0;
        background.Add(new Panel(Color.Hex(0x7B52CC)));
        background.Add(new TiledImage(Sprite.Load("Widgets/leaves"), new(160)) { Alpha = 0.06f });
        rewardBackground = background.Add(new CanvasGroup());

        subCanvasGroup = page.Add(new CanvasGroup());
        page.AddRect("Title").AlongTop(60, gap: 16).Text(TranslationKey.Menu_Rewards, 36, FontType.Stylized_Outlined);
        presenter = page.AddRect("Reward").Add(new RewardPresenter());
        page.AddRect("Hint")
            .AlongBottom(36, gap: 22)
            .Text(TranslationKey.Rewards_TapToContinue, 22, FontType.Stylized, Color.White with { A = 0.85f });

        var tapTarget = Box.AddRect("NextReward");
        tapTarget.Add(new BackButton(tapTarget.Add(new Button(Next))));
    }
}

public static class RewardsViewOpening
{
    extension(PopupCanvas canvas)
    {
        public RewardsView rewardsView => canvas.View<RewardsView>();

        /// <param name="onComplete">Runs when the player is through, unless another view is still open below.</param>
        public void PresentRewards(IEnumerable<UnrecivedReward> rewards, Action? onComplete)
        {
            var view = canvas.rewardsView;
            view.Initalise(rewards);
            view.Show(() =>
            {
                if (canvas.HasActiveViews(view))
                    return;
                canvas.CloseCanvas();
                onComplete?.Invoke();
            });
        }
    }
}
