namespace QHelper.Engine;

/// <summary>A component that draws. An object is drawn before its children, and they in their order.</summary>
public abstract class Visual : Component
{
    protected internal abstract void Draw(DrawList list, in DrawState state);
}
