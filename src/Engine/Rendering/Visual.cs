namespace QHelper.Engine;

/// <summary>A component that draws. An object is drawn before its children, and they in their order.</summary>
public abstract class Visual : Component
{
    protected internal abstract void Draw(DrawList list, in DrawState state);
}

/// <summary>A component that changes how its object and everything beneath it is drawn.</summary>
public interface IDrawModifier
{
    void Modify(ref DrawState state);
}
