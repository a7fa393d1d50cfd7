namespace QHelper.Engine;

/// <summary>A shape that follows its object. It may be switched on and off at any moment.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what overlaps it, to the <see cref="IContactHandler{T}"/>s of both objects.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Rises with each collider that is switched on, so one that comes back makes new contacts.</summary>
    internal long Serial { get; private set; }

    /// <summary>Tells this collider's object of a contact.</summary>
    internal abstract void Report(ContactPhase phase, Collider other);

    protected override void Enabled() => Serial = Runtime.Current.Contacts.NextSerial();

    private protected void Tell<T>(ContactPhase phase, T other) => Owner.Tell(
        (phase, other), static (IContactHandler<T> handler, (ContactPhase Phase, T Other) contact) =>
            handler.OnContact(contact.Phase, contact.Other));
}
