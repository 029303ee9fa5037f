/*
 * Subscribes to the three events of the collider on creation and sends each contact through Tell
 * to one of two callbacks: the trigger one, which gets only the other collider, or the contact
 * one, which gets the whole contact.
 */
namespace Korvallo.UI;

/// <summary>Turns what the <see cref="FlatCollider"/> on its node meets into plain callbacks.</summary>
public sealed class Collider2DTriggerCom : Component
{
    public Action<FlatCollider>? onTriggerEnter;
    public Action<FlatCollider>? onTriggerStay;
    public Action<FlatCollider>? onTriggerExit;
    public Action<FlatContact>? onContactBegin;
    public Action<FlatContact>? onContactStay;
    public Action<FlatContact>? onContactEnd;

    protected override void OnCreate()
    {
        var collider = Node.Require<FlatCollider>();
        // The lambda reads the fields when the event fires, so callbacks may be set or replaced
        // after creation.
        collider.Began += contact => Tell(contact, onTriggerEnter, onContactBegin);
        collider.Lasted += contact => Tell(contact, onTriggerStay, onContactStay);
        collider.Ended += contact => Tell(contact, onTriggerExit, onContactEnd);
    }

    static void Tell(FlatContact contact, Action<FlatCollider>? ofTrigger, Action<FlatContact>? ofContact)
    {
        if (contact.IsTrigger)
            ofTrigger?.Invoke(contact.Other);
        else
            ofContact?.Invoke(contact);
    }
}
