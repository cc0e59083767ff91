namespace BrambleGlade.Entities;

/// <summary>Pulses whenever the player or an enemy enters it.</summary>
public sealed class Sensor() : Detector("Sensor/body")
{
    protected override void OnAttach()
    {
        base.OnAttach();
        Object.AsTrigger(new CircleCollider { Radius = 0.45f });
        rings.Color = Theme.Teal;
    }

    protected override void SendSignal() => Output.Pulse();

    protected override void Tick(float gameSeconds) => Output.EmitPulse();
}
