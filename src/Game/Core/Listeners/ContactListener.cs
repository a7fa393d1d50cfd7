namespace QHelper.Core;

/// <summary>Passes on the contacts and particle hits of its object, for other objects with one of some tags.</summary>
/// <typeparam name="TSelf">The listener's own type, as which it is handed to its handlers.</typeparam>
/// <typeparam name="TOther">What the engine reports of the other object.</typeparam>
public abstract class ContactListener<TSelf, TOther>(string[] tags)
    : Component, IContactHandler<TOther>, IParticleCollisionHandler
    where TSelf : ContactListener<TSelf, TOther>
{
    private readonly string[] _tags = tags;

    public event Action<TSelf, SceneObject>? OnParticleCollisionSignal;

    void IContactHandler<TOther>.OnContact(ContactPhase phase, TOther other)
    {
        if (_tags.Contains(ObjectOf(other).Tag))
            SignalOf(phase)?.Invoke((TSelf)this, other);
    }

    void IParticleCollisionHandler.OnParticleCollision(SceneObject other)
    {
        if (_tags.Contains(other.Tag))
            OnParticleCollisionSignal?.Invoke((TSelf)this, other);
    }

    protected abstract SceneObject ObjectOf(TOther other);

    protected abstract Action<TSelf, TOther>? SignalOf(ContactPhase phase);
}
