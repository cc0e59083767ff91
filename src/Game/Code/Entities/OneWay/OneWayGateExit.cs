namespace BrambleGlade.Entities;

/// <summary>The area around a gate: when a mover has left it, the gate shuts.</summary>
public sealed class OneWayGateExit(OneWayGate oneWayGate) : Component
{
    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsTrigger)
            oneWayGate.CloseBehindMover();
    }
}
