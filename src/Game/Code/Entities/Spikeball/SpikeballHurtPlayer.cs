namespace BrambleGlade.Entities;

/// <summary>The deadly core of a spike ball.</summary>
/// <param name="body">The ball's solid box. It is off while a portal carries the ball, which then cannot be seen.</param>
public sealed class SpikeballHurtPlayer(Collider body) : Hazard
{
    protected override AudioEntry Sound => SFX.instance.level.spikeball.splat;

    protected override bool IsArmed => body.Enabled;
}
