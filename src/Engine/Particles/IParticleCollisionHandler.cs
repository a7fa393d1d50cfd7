namespace QHelper.Engine;

/// <summary>A component that is told when a particle hits its object, or one of its own hits another.</summary>
public interface IParticleCollisionHandler
{
    void OnParticleCollision(SceneObject other);
}
