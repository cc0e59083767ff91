namespace BrambleGlade.Play;

/// <summary>The iris that closes on a door and opens on the next room's spawn point. Taps do not count while it is closed.</summary>
public sealed class TransitionHole(IrisRenderer iris) : Singleton<TransitionHole>
{
    const float FullyClosed = -0.05f;
    const float ClosedBelow = 0.3f;

    SceneObject? target;

    public static TransitionHole Create(UIRect parent)
    {
        var root = parent.AddRect("Iris");
        return root.Add(new TransitionHole(root.Add(new IrisRenderer { Color = Theme.Ink })));
    }

    public static bool IsClosed() => instance?.Size < ClosedBelow;

    float Size => iris.Cutoff;

    public void Close(SceneObject target)
    {
        this.target = target;
        Close();
    }

    public void Close() => Animate(1, FullyClosed, 0.5f);

    /// <inheritdoc cref="Open(Action)"/>
    public void Open(SceneObject? target, Action? onOpen)
    {
        this.target = target;
        Open(onOpen);
    }

    /// <param name="onOpen">Runs as soon as the iris no longer counts as closed.</param>
    public void Open(Action? onOpen) =>
        Animate(FullyClosed, IrisRenderer.FullyOpen, 1)
            .Ease(EaseCurve.InQuad)
            .OnUpdate(() =>
            {
                if (IsClosed())
                    return;
                onOpen?.Invoke();
                onOpen = null;
            });

    protected override void OnEnable() => Listen(GameMaster.On_ExitPlayMode, Remove);

    /// <summary>A test can be ended while the iris is still closing, and the editor must not be left behind it.</summary>
    void Remove()
    {
        Tweens.Kill();
        iris.Cutoff = IrisRenderer.FullyOpen;
    }

    Tween Animate(float from, float to, float duration)
    {
        Tweens.Kill();
        return Tweens.Value(from, to, duration, SetSize).Unscaled();
    }

    void SetSize(float size)
    {
        iris.Cutoff = size;
        if (target is { IsDestroyed: false } && Camera.Main is { } camera)
            iris.Center = camera.WorldToViewport(target.Position);
    }
}
