/*
 * Adds enter, exit and stay events to ContactListener, which tests the tag of the object from
 * ObjectOf and then invokes the delegate from SignalOf with the listener and the other collider.
 */
namespace QHelper.Core;

/// <summary>What the listeners for flat and for round triggers share.</summary>
public abstract class TriggerListenerBase<TSelf, TCollider>(string[] tags) : ContactListener<TSelf, TCollider>(tags)
    where TSelf : TriggerListenerBase<TSelf, TCollider>
    where TCollider : Collider
{
    public event Action<TSelf, TCollider>? OnTriggerEnterSignal;
    public event Action<TSelf, TCollider>? OnTriggerExitSignal;
    public event Action<TSelf, TCollider>? OnTriggerStaySignal;

    protected override SceneObject ObjectOf(TCollider other) => other.Owner;

    /// <summary>
    /// Looks the event up anew at each contact, so handlers added or removed since the last one are
    /// taken into account.
    /// </summary>
    protected override Action<TSelf, TCollider>? SignalOf(ContactPhase phase) => phase switch
    {
        ContactPhase.Enter => OnTriggerEnterSignal,
        ContactPhase.Exit => OnTriggerExitSignal,
        _ => OnTriggerStaySignal,
    };
}
