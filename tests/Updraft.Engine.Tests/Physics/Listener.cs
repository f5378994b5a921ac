/*
 * Sits on an object under test, keeps its contacts and trigger events in the order they arrive,
 * and calls the test's delegates. The lists grow for the listener's whole life, and a delegate
 * left null is skipped.
 */
using Updraft.Engine.Physics;

namespace Updraft.Engine.Tests.Physics;

/// <summary>Records what physics tells an object, and runs a test's own code in its callbacks.</summary>
public sealed class Listener : Component
{
    public List<Contact> Contacts { get; } = [];

    public List<string> TriggerEvents { get; } = [];

    public Action? EachStep { get; set; }

    public Action? EachContact { get; set; }

    protected internal override void OnPhysicsStep() => EachStep?.Invoke();

    protected internal override void OnContact(Contact contact)
    {
        Contacts.Add(contact);
        // Invoked after the contact is stored, so the delegate can find it as the last entry.
        EachContact?.Invoke();
    }

    protected internal override void OnTriggerEnter(Collider other) => TriggerEvents.Add("enter");

    protected internal override void OnTriggerStay(Collider other) => TriggerEvents.Add("stay");

    protected internal override void OnTriggerExit(Collider other) => TriggerEvents.Add("exit");
}
