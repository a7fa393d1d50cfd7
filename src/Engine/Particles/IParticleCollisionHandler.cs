namespace QHelper.Engine;

/// <summary>A component that is told when a particle hits its object, or one that its object emitted hits another.</summary>
public interface IParticleCollisionHandler
{
    void OnParticleCollision(SceneObject other);
}
