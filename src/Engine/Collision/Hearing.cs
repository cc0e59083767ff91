/*
 * Works out which contact events components listen to, and on which layers. InterestOf inspects a
 * type's overrides, and Of merges the live components of one object into two layer masks, one for
 * triggers and one for solid contacts. Contacts joins these masks for a collider and its body,
 * uses Hears to skip pairs that neither side listens to, and uses InterestIn to pick the single
 * event flag for each phase.
 */
using System.Reflection;

namespace BrambleGlade.Engine;

/// <summary>The contact events that a kind of component overrides, found once for each type.</summary>
[Flags]
enum ContactInterest
{
    Unknown = -1,
    None = 0,
    /// <summary>
    /// The bits follow the order of ContactPhase, triggers first, because InterestIn computes them
    /// by shifting; reordering either enum breaks it.
    /// </summary>
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    ContactEnter = 8,
    ContactStay = 16,
    ContactExit = 32,
    Triggers = TriggerEnter | TriggerStay | TriggerExit,
    Contacts = ContactEnter | ContactStay | ContactExit,
}

/// <summary>The layers whose touches the listeners of a collider hear, as triggers and as solid contacts.</summary>
readonly record struct Hearing(LayerMask Triggers, LayerMask Contacts)
{
    [OutlivesRun]
    static readonly Dictionary<Type, ContactInterest> interestOfType = [];

    public static ContactInterest InterestOf(Type type)
    {
        // A failed lookup leaves interest at None, so the flags below are added to zero.
        if (interestOfType.TryGetValue(type, out var interest))
            return interest;
        (string Method, Type Argument, ContactInterest Interest)[] all =
        [
            ("OnTriggerEnter", typeof(Collider), ContactInterest.TriggerEnter),
            ("OnTriggerStay", typeof(Collider), ContactInterest.TriggerStay),
            ("OnTriggerExit", typeof(Collider), ContactInterest.TriggerExit),
            ("OnContactEnter", typeof(Contact), ContactInterest.ContactEnter),
            ("OnContactStay", typeof(Contact), ContactInterest.ContactStay),
            ("OnContactExit", typeof(Contact), ContactInterest.ContactExit),
        ];
        foreach (var (method, argument, flag) in all)
            if (Phases.Overrides(type, method, argument))
                interest |= flag;
        return interestOfType[type] = interest;
    }

    /// <summary>
    /// A solid Exit gives 1 &lt;&lt; (2 + 3) = 32, which is ContactExit.
    /// </summary>
    public static ContactInterest InterestIn(ContactPhase phase, bool isTrigger) =>
        (ContactInterest)(1 << (int)phase + (isTrigger ? 0 : 3));

    /// <summary>What the live components on an object listen to.</summary>
    public static Hearing Of(SceneObject listener)
    {
        var (triggers, contacts) = (0, 0);
        foreach (var component in listener.Components)
        {
            if (component.ContactInterest == ContactInterest.None || !component.IsLive)
                continue;
            int layers = component.HearsLayers.Bits;
            // One overridden event of a kind is enough here; the exact event is checked when it is
            // told.
            if ((component.ContactInterest & ContactInterest.Triggers) != 0)
                triggers |= layers;
            if ((component.ContactInterest & ContactInterest.Contacts) != 0)
                contacts |= layers;
        }
        return new(new(triggers), new(contacts));
    }

    public bool Hears(int layer, bool isTrigger) => (isTrigger ? Triggers : Contacts).Has(layer);

    public static Hearing operator |(Hearing a, Hearing b) => new(a.Triggers | b.Triggers, a.Contacts | b.Contacts);
}
