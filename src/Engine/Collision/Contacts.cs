using System.Numerics;

namespace BrambleGlade.Engine;

/// <summary>
/// Finds the colliders that touch after each fixed step, and tells their components what changed. A pair is looked at
/// only when a listener on one side hears the other's layer, and each event goes only to the components that override
/// it, so that a crowd that nobody listens to costs nothing but its search.
/// </summary>
static class Contacts
{
    /// <summary>Nothing is pushed into anything, so a body at rest lies exactly on its ground. That has to count.</summary>
    const float Reach = 0.01f;

    /// <summary>The colliders that have a body.</summary>
    public static readonly Roster<Collider> Seekers = new();

    const int LayerCount = 32;

    static Dictionary<Pair, Contact> touching = [];
    static Dictionary<Pair, Contact> touchedBefore = [];

    /// <summary>Counts the reports, by which a collider knows whether it was searched and heard in this one.</summary>
    static long report;

    /// <summary>
    /// How many colliders without a body lie on a layer (the index's remainder) and have listeners that hear another
    /// (its quotient), and for each heard layer the layers on which they lie. A body looks for them there.
    /// </summary>
    static readonly int[] stillListeners = new int[LayerCount * LayerCount];

    static readonly int[] stillHearers = new int[LayerCount];

    public static void Report()
    {
        report++;
        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        foreach (var seeker in Seekers)
            FindContactsOf(seeker);

        foreach (var (pair, contact) in touchedBefore)
            if (!touching.ContainsKey(pair))
                Tell(ContactPhase.Exit, contact);
        foreach (var (pair, contact) in touching)
            if (contact.Own.IsLive && contact.Other.IsLive)
                Tell(touchedBefore.ContainsKey(pair) ? ContactPhase.Stay : ContactPhase.Enter, contact);
    }

    static void FindContactsOf(Collider seeker)
    {
        var hearing = HearingOf(seeker);
        int layer = seeker.Object.Layer;
        var layers = hearing.Triggers | hearing.Contacts | new LayerMask(stillHearers[layer]);
        (seeker.LastReport, seeker.SearchedLayers) = (report, layers);
        if (layers.Bits == 0)
            return;
        BroadPhase.Current.BeginSearch();
        foreach (var other in BroadPhase.Current.Find(seeker.PlacedBounds.Grown(Reach), layers))
        {
            if (
                other.Body == seeker.Body
                || other.Body is not null && other.LastReport == report && other.SearchedLayers.Has(layer)
            )
                continue;
            bool isTrigger = seeker.IsTrigger || other.IsTrigger;
            if (!hearing.Hears(other.Object.Layer, isTrigger) && !HearingOf(other).Hears(layer, isTrigger))
                continue;
            foreach (ref readonly var shape in seeker.Shapes)
            {
                var gap = other.SeparationFrom(shape);
                if (!(gap.Distance <= Reach))
                    continue;
                var (a, b) = (shape.Bounds, other.PlacedBounds);
                var middle = (Vector2.Max(a.Min, b.Min) + Vector2.Min(a.Max, b.Max)) / 2;
                touching[new(seeker, seeker.Generation, other, other.Generation)] = new(
                    seeker,
                    other,
                    gap.Normal,
                    middle
                );
                break;
            }
        }
    }

    /// <summary>
    /// Keeps count of a collider without a body whose object has listeners, live or not: a body that none of its own
    /// listeners make look for it must still find it.
    /// </summary>
    public static void RegisterStill(Collider collider)
    {
        var (layer, heard) = collider.StillListening;
        Count(layer, heard, -1);
        (layer, heard) = (collider.Object.Layer, 0);
        if (collider.IsLive && collider.Body is null)
            foreach (var component in collider.Object.Components)
                if (component.ContactInterest != ContactInterest.None)
                    heard |= component.HearsLayers.Bits;
        Count(layer, heard, +1);
        collider.StillListening = (layer, heard);

        static void Count(int layer, int heard, int change)
        {
            for (uint left = (uint)heard; left != 0; left &= left - 1)
            {
                int hearing = BitOperations.TrailingZeroCount(left);
                int count = stillListeners[hearing * LayerCount + layer] += change;
                stillHearers[hearing] =
                    count > 0 ? stillHearers[hearing] | 1 << layer : stillHearers[hearing] & ~(1 << layer);
            }
        }
    }

    /// <summary>What the listeners on the collider's object and on its body's hear, worked out once a report.</summary>
    static Hearing HearingOf(Collider collider)
    {
        if (collider.HeardInReport == report)
            return collider.Hearing;
        var hearing = Hearing.Of(collider.Object);
        if (collider.Body is { } body && body.Object != collider.Object)
            hearing |= Hearing.Of(body.Object);
        (collider.Hearing, collider.HeardInReport) = (hearing, report);
        return hearing;
    }

    static void Tell(ContactPhase phase, in Contact contact)
    {
        var interest = Hearing.InterestIn(phase, contact.Own.IsTrigger || contact.Other.IsTrigger);
        TellOwnSide(phase, interest, contact);
        TellOwnSide(phase, interest, contact.FromOtherSide);
    }

    static void TellOwnSide(ContactPhase phase, ContactInterest interest, in Contact contact)
    {
        TellObject(contact.Own.Object, phase, interest, contact);
        if (contact.Own.Body is { } body && body.Object != contact.Own.Object)
            TellObject(body.Object, phase, interest, contact);
    }

    static void TellObject(SceneObject listener, ContactPhase phase, ContactInterest interest, in Contact contact)
    {
        int layer = contact.Other.Object.Layer;
        for (int i = 0; i < listener.Components.Length; i++)
            if (
                listener.Components[i] is { IsLive: true } component
                && (component.ContactInterest & interest) != 0
                && component.HearsLayers.Has(layer)
            )
                Log.Guard(static (each, news) => each.Receive(news.phase, news.contact), component, (phase, contact));
    }

    readonly record struct Pair(Collider Seeker, int SeekerGeneration, Collider Other, int OtherGeneration);
}
