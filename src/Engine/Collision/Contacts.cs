namespace BrambleGlade.Engine;

/// <summary>Finds the colliders that touch after each fixed step, and tells their components what changed.</summary>
static class Contacts
{
    /// <summary>Nothing is pushed into anything, so a body at rest lies exactly on its ground. That has to count.</summary>
    const float Reach = 0.01f;

    /// <summary>The colliders that have a body.</summary>
    public static readonly Roster<Collider> Seekers = new();

    static readonly HashSet<Collider> searched = [];
    static Dictionary<Pair, Contact> touching = [];
    static Dictionary<Pair, Contact> touchedBefore = [];

    public static void Report()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        BroadPhase.Current.BeginSearch();
        foreach (var seeker in Seekers)
            FindContactsOf(seeker);
        searched.Clear();

        foreach (var (pair, contact) in touchedBefore)
            if (!touching.ContainsKey(pair))
                Tell(ContactPhase.Exit, contact);
        foreach (var (pair, contact) in touching)
            if (contact.Own.IsLive && contact.Other.IsLive)
                Tell(touchedBefore.ContainsKey(pair) ? ContactPhase.Stay : ContactPhase.Enter, contact);
    }

    static void FindContactsOf(Collider seeker)
    {
        searched.Add(seeker);
        BroadPhase.Current.BeginSearch();
        foreach (var other in BroadPhase.Current.Find(seeker.PlacedBounds.Grown(Reach), LayerMask.All))
        {
            if (other.Body == seeker.Body || other.Body is not null && searched.Contains(other))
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

    static void Tell(ContactPhase phase, in Contact contact)
    {
        TellOwnSide(phase, contact);
        TellOwnSide(phase, contact.FromOtherSide);
    }

    static void TellOwnSide(ContactPhase phase, in Contact contact)
    {
        TellObject(contact.Own.Object, phase, contact);
        if (contact.Own.Body is { } body && body.Object != contact.Own.Object)
            TellObject(body.Object, phase, contact);
    }

    static void TellObject(SceneObject listener, ContactPhase phase, in Contact contact)
    {
        for (int i = 0; i < listener.Components.Length; i++)
            if (listener.Components[i] is { IsLive: true } component)
                Log.Guard(static (each, news) => each.Receive(news.phase, news.contact), component, (phase, contact));
    }

    readonly record struct Pair(Collider Seeker, int SeekerGeneration, Collider Other, int OtherGeneration);
}
