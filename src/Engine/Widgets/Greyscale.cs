namespace QHelper.Engine;

/// <summary>While enabled, takes the colour out of its object and everything beneath it.</summary>
public sealed class Greyscale : Component, IDrawModifier
{
    public void Modify(ref DrawState state) => state.IsGrey = true;
}
