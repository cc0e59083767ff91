/*
 * Plays the reveal of a single reward and tells through IsPresenting whether it is still running.
 * SetReward fills the parts, shrinks them to nothing and schedules four steps, the last of which
 * counts up the balance and ends the presentation. Complete jumps to the final state, while Stop
 * only halts. RewardsView looks at IsPresenting to choose between completing this reward and
 * setting the next.
 */
using System.Globalization;

namespace BrambleGlade.Menus;

/// <summary>Shows one reward: its picture pops in, then the amount, then the reason, and then the bananas are counted.</summary>
public sealed class RewardPresenter : Component
{
    /// <summary>
    /// The steps start at multiples of this: the picture at 0.5 seconds, the amount at 1, the
    /// reason at 1.5 and the count at 2.
    /// </summary>
    const float Beat = 0.5f;
    const float PopSeconds = 0.3f;
    const float PictureSize = 230;
    const float PictureY = 90;

    UIRect currentIllustration = null!;
    Image picture = null!;
    Label amountRecived = null!;
    Label reason = null!;
    UIRect Counter = null!;
    Label bananaCount = null!;
    UnrecivedReward currentReward = new();
    /// <summary>
    /// The number now on the label, against which Count tells whether a new whole banana has been
    /// reached.
    /// </summary>
    int counted;

    public bool IsPresenting { get; private set; }

    public void SetReward(UnrecivedReward reward)
    {
        // Steps still waiting from the previous reward would otherwise play on the new one.
        Tweens.Kill();
        (currentReward, IsPresenting) = (reward, true);
        Counter.Active = !reward.IsHat;
        // Resets counted as well. If it kept a higher balance from the last reward, Count would
        // ignore the new values until they passed it.
        ShowCount(reward.BalanceBefore);
        amountRecived.Text = reward.Headline;
        reward.Reason.WriteTo(reason, FontType.Regular);
        picture.Sprite = Sprite.Load(reward.Illustration);
        SetScales(0);

        Tweens.Delay(Beat, PopIllustration).Unscaled();
        Tweens.Delay(2 * Beat, () => Pop(amountRecived.Object)).Unscaled();
        Tweens.Delay(3 * Beat, () => Pop(reason.Object)).Unscaled();
        Tweens.Delay(4 * Beat, CountUp).Unscaled();
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        // Comes first, as a pending step could otherwise start the count again after the final
        // balance is shown.
        Stop();
        SetScales(1);
        ShowCount(currentReward.BalanceAfter);
        Tweens.PunchScale(bananaCount.Object, new(0.3f), 0.1f);
        Audio.Play(SFX.instance.screens.counter, Channel.UI);
    }

    public void Stop()
    {
        Tweens.Kill();
        IsPresenting = false;
    }

    protected override void OnAttach()
    {
        currentIllustration = Box.AddRect("Illustration").At(Anchor.Center, 0, PictureY, PictureSize, PictureSize);
        var rays = currentIllustration.AddRect("Rays").Sized(430, 430);
        rays.Icon("Rewards/rays", Color.White with { A = 0.14f });
        rays.Add(new Rotate { speed = -14 });
        currentIllustration.AddRect("Glow").Sized(290, 290).Add(new Panel(Color.White with { A = 0.4f }, 145));
        picture = currentIllustration.AddRect("Picture").Add(new Image());

        amountRecived = Box.AddRect("Amount")
            .At(Anchor.Center, 0, -120, 410, 84)
            .Text("", 64, FontType.Stylized_Outlined)
            .Plain();
        reason = Box.AddRect("Reason").At(Anchor.Center, 0, -200, 400, 72).BareText(26, Color.White);
        // Level names and server descriptions end up here, so markup in them is shown as plain
        // characters.
        reason.RichText = false;

        Counter = Box.AddRect("Counter").At(Anchor.Center, 0, -290, 200, 64).Card(radius: 32);
        Counter.AddRect("Banana").At(Anchor.Left, 14, 0, 48, 48).Icon(Banana.Art);
        bananaCount = Counter.AddRect("Count").Inset(62, 2, 18, 2).Text("", 38, FontType.Stylized).Plain();
    }

    void SetScales(float scale)
    {
        // A killed tween leaves its target halfway, so the line below also puts the count's scale
        // and the picture's angle back to rest.
        currentIllustration.Scale = amountRecived.Object.Scale = reason.Object.Scale = new(scale);
        (bananaCount.Object.Scale, picture.Object.Angle) = (Vector2.One, 0);
    }

    void Pop(SceneObject part) => Tweens.Scale(part, 1, PopSeconds).Ease(EaseCurve.OutBack);

    void PopIllustration()
    {
        Pop(currentIllustration);
        Tweens.Rotate(picture.Object, 360, PopSeconds).Ease(EaseCurve.OutBack);
        Audio.Play(SFX.instance.screens.slap, Channel.UI);
        Confetti.Burst(Object, new(0, PictureY), reach: 110);
    }

    void CountUp()
    {
        // A hat has no balance to count, so its presentation ends at this step.
        if (currentReward.IsHat)
        {
            IsPresenting = false;
            return;
        }
        // The speed grows with the amount: a change of 50 gives 15 a second, or about 3.3 seconds
        // in all. SpeedBased makes the tween take this number as a speed rather than a duration.
        float bananasPerSecond = Maths.Lerp(10, 20, currentReward.ChangeInBalance / 100f);
        Tweens
            .Value(
                currentReward.BalanceBefore,
                currentReward.BalanceAfter,
                bananasPerSecond,
                value => Count(Maths.FloorToInt(value), 1 / bananasPerSecond)
            )
            .SpeedBased()
            .Ease(EaseCurve.InSine)
            .Then(() =>
            {
                // Count rounds down and skips values that do not rise, so the exact final balance
                // is written here.
                ShowCount(currentReward.BalanceAfter);
                IsPresenting = false;
            });
    }

    void Count(int bananas, float punchSeconds)
    {
        // The tween reports fractions too: after 12, values such as 12.4 and 12.9 floor to 12 and
        // are dropped, and 13.1 brings the next sound and punch.
        if (bananas <= counted)
            return;
        ShowCount(bananas);
        Audio.Play(SFX.instance.screens.counter, Channel.UI);
        bananaCount.Object.CompleteTweens();
        Tweens.PunchScale(bananaCount.Object, new(0.1f, 0.4f), punchSeconds);
    }

    /// <summary>
    /// Sets the number and its label together, so that the two cannot drift apart.
    /// </summary>
    void ShowCount(int bananas) =>
        (counted, bananaCount.Text) = (bananas, bananas.ToString(CultureInfo.InvariantCulture));
}
