namespace BrambleGlade.Shell;

/// <summary>Removes its object when the longest-lived particle of its one burst is gone.</summary>
public sealed class ParticleDestroyer : Component
{
    protected override void Start() => Tweens.Delay(Object.Get<ParticleEmitter>()?.Lifetime.Item2 ?? 0, Object.Destroy);
}
