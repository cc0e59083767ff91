namespace BrambleGlade.Play;

/// <summary>The game scene's camera. It plays the death effect and then covers the screen.</summary>
public sealed class MainCamera : Singleton<MainCamera>, ISuspendable
{
    Tween? tween;

    /// <param name="callback">Runs once the screen is covered.</param>
    public void PlayDeathEffect(Action callback)
    {
        Audio.Play(SFX.instance.ui.deathEffect, Channel.UI);
        tween = DeathEffect.instance?.DoEffect(() =>
        {
            var color = TransitionSingleton.instance.previousLevelColor = Camera.Main!.Background;
            TransitionSingleton.instance.CloseBlinds(color, instant: false, callback);
        });
    }

    public void Suspend(bool suspend) => tween?.IsPaused = suspend;

    protected override void OnEnable()
    {
        Listen(GameMaster.On_LevelReset, Undo);
        Listen(GameMaster.On_ExitPlayMode, Undo);
        Listen(SuspensionManager.On_SuspensionEvent, Suspend);
    }

    protected override void OnDestroy() => Time.Scale = 1;

    void Undo()
    {
        tween?.Kill();
        tween = null;
        DeathEffect.instance?.UndoEffect();
    }
}
