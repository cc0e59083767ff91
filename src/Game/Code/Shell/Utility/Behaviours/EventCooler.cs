namespace BrambleGlade.Shell;

/// <summary>Lets one click a second through, for itself and the coolers that it shares the second with.</summary>
public sealed class EventCooler : Component
{
    const float Seconds = 1;

    public readonly Signal OnClickEvent = new();
    public readonly List<EventCooler> shareCooldown = [];

    float cooldown;

    public void OnClick()
    {
        if (cooldown > 0)
            return;
        OnClickEvent.Raise();
        PutOnCooldown();
        shareCooldown.ForEach(other => other.PutOnCooldown());
    }

    public void PutOnCooldown() => cooldown = Seconds;

    protected override void OnEnable() => cooldown = 0;

    protected override void Update() => cooldown = MathF.Max(0, cooldown - Time.Delta);

    protected override void OnDisable() => cooldown = 0;
}
