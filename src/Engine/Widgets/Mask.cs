namespace QHelper.Engine;

/// <summary>Confines the drawing and the pointer to its widget's rectangle, for everything beneath it.</summary>
public sealed class Mask : Component, IDrawModifier
{
    public void Modify(ref DrawState state) =>
        state.Clip = state.Clip.Intersect(Widget.Rect.Transformed((Owner.WorldMatrix * state.View).Flattened()));
}
