using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>
/// A pair of portals, open while its input lets it run. What enters either is pulled in, streams to the other and comes
/// out there, unless that one is blocked: then it is sent back.
/// </summary>
public sealed partial class Portals(Portal entrance, Portal exit) : EntityBehaviour
{
    const float StreamSpeed = 12;
    const float ScaleSeconds = 0.3f;
    const float PullSeconds = 0.4f;

    /// <summary>So long after its arrival a thing is not taken again by the portal that it stands in.</summary>
    const float GraceSeconds = 0.25f;

    static readonly LayerMask whatIsPlatform = LayerMask.Of(Layers.Default, Layers.Cannon);

    readonly List<TransportingObject> transportingObjects = [];
    bool isOpen = true;

    public bool IsOpen() => isOpen;

    public bool ObjectIsBeingTransported(Collider collider) =>
        transportingObjects.Exists(transport => transport.collider == collider);

    /// <summary>Closing does not stop what is under way.</summary>
    public void SetIsOpen(bool open, bool instant)
    {
        if (open == isOpen)
            return;
        isOpen = open;
        foreach (var portal in (ReadOnlySpan<Portal>)[entrance, exit])
            if (open)
                portal.Open(instant);
            else
                portal.Close(instant);
    }

    public void OnEnterPortal(Collider collider, Portal portal, ITeleportable teleportableObject)
    {
        if (!collider.Enabled)
            return;
        var transport = new TransportingObject(collider, teleportableObject);
        transportingObjects.Add(transport);
        transport.Seize();
        portal.PunchPortal();
        Audio.Play(SFX.instance.level.warp.enter, Channel.Game);
        Resize(transport, 0).Ease(EaseCurve.InBack);
        Tweens.Move(
            collider.Object,
            portal.Object.Position + teleportableObject.GetPortalOffset(),
            Scaled(PullSeconds)
        );
        Tweens.Delay(Scaled(PullSeconds), () => Stream(transport, portal));
        var to = portal == entrance ? exit : entrance;
        float streaming =
            Vector2.Distance(portal.Object.Position, to.Object.Position) / (Play.GameSpeed.Pace * StreamSpeed);
        transport.arrival.Start(Scaled(PullSeconds) + streaming);
        transport.exit = to;
    }

    public void CancelAllTransportations()
    {
        Tweens.Kill();
        transportingObjects.ForEach(transport => transport.Cancel());
        transportingObjects.Clear();
    }

    protected override void OnAttach()
    {
        entrance.Initalize(this);
        exit.Initalize(this);
    }

    protected override void LateTick(float gameSeconds) => SetIsOpen(Power.Runs, instant: false);

    /// <summary>
    /// What is carried comes out, and may be taken again, on the step clock, as the player moves; the pull and the
    /// stream only show the way.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (!Ticks)
            return;
        // From the end: one that comes out to a blocked exit is sent back as a new one, after these.
        for (int i = transportingObjects.Count - 1; i >= 0; i--)
        {
            var transport = transportingObjects[i];
            if (transport.arrival.Step())
                Arrive(transport, transport.exit!);
            else if (transport.grace.Step())
                Drop(transport);
        }
    }

    protected override void Reset()
    {
        SetIsOpen(true, instant: !GameMaster.isPlaying);
        CancelAllTransportations();
    }

    static float Scaled(float seconds) => Play.GameSpeed.Scaled(seconds);

    void Stream(TransportingObject transport, Portal from)
    {
        var to = from == entrance ? exit : entrance;
        if (transport.collider.IsDestroyed)
        {
            Drop(transport);
            return;
        }
        var stream = transport.particleSystem = PortalKind.AddStream(Object, from);
        Tweens
            .Move(stream.Object, to.Object.Position, Play.GameSpeed.Pace * StreamSpeed)
            .SpeedBased()
            .Ease(EaseCurve.Linear);
    }

    void Arrive(TransportingObject transport, Portal at)
    {
        transport.particleSystem?.IsEmitting = false;
        transport.grace.Start(Scaled(GraceSeconds));
        if (transport.collider.IsDestroyed)
            return;

        var (place, size) = (
            at.Object.Position + transport.teleportableObject.GetPortalOffset(),
            transport.teleportableObject.GetSize()
        );
        transport.Release(place);
        Audio.Play(SFX.instance.level.warp.exit, Channel.Game);
        Resize(transport, 1);
        if (!Physics.OverlapBox(place + new Vector2(0, size.Y / 2), size / 2, whatIsPlatform).IsEmpty)
            OnEnterPortal(transport.collider, at, transport.teleportableObject);
    }

    void Drop(TransportingObject transport)
    {
        transport.particleSystem?.Object.Destroy();
        transportingObjects.Remove(transport);
    }

    Tween Resize(TransportingObject transport, float scale)
    {
        transport.movingObject.KillTweens();
        return Tweens.Scale(transport.movingObject, scale, Scaled(ScaleSeconds));
    }
}
