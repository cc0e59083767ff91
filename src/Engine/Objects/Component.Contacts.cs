namespace BrambleGlade.Engine;

// Contacts reach the live components on a collider's object and on its body's, after each fixed step: those that
// override the event, and only for colliders on the layers that they hear.
public abstract partial class Component
{
    /// <summary>Found when first asked, which only the components beside a collider or a body ever are.</summary>
    internal ContactInterest ContactInterest
    {
        get => field == ContactInterest.Unknown ? field = Hearing.InterestOf(GetType()) : field;
    } = ContactInterest.Unknown;

    /// <summary>The layers of the other colliders whose touches this component hears. Fewer cost less in a crowd.</summary>
    protected internal virtual LayerMask HearsLayers => LayerMask.All;

    /// <summary>Two colliders, at least one of them a trigger, began to touch.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later step in which they touch.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They parted, or one was disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch.</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    internal void Receive(ContactPhase phase, in Contact contact)
    {
        switch (phase, contact.Own.IsTrigger || contact.Other.IsTrigger)
        {
            case (ContactPhase.Enter, true):
                OnTriggerEnter(contact.Other);
                break;
            case (ContactPhase.Stay, true):
                OnTriggerStay(contact.Other);
                break;
            case (ContactPhase.Exit, true):
                OnTriggerExit(contact.Other);
                break;
            case (ContactPhase.Enter, false):
                OnContactEnter(contact);
                break;
            case (ContactPhase.Stay, false):
                OnContactStay(contact);
                break;
            default:
                OnContactExit(contact);
                break;
        }
    }
}
