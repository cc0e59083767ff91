namespace BrambleGlade.Shell;

/// <summary>Holds a particle effect still under the global pause.</summary>
public sealed class SuspendableParticle(ParticleEmitter particle) : Component, ISuspendable
{
    public void Suspend(bool suspend) => particle.TimeScale = suspend ? 0 : 1;

    protected override void OnEnable() => Listen(SuspensionManager.On_SuspensionEvent, Suspend);
}
