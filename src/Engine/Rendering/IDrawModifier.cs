namespace QHelper.Engine;

/// <summary>A component that changes how its object and everything beneath it is drawn.</summary>
public interface IDrawModifier
{
    void Modify(ref DrawState state);
}
