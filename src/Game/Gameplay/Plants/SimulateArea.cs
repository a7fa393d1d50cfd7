using System.Diagnostics;

namespace QHelper.Gameplay;

/// <summary>A guide for whoever lays out a level: a ring around its object, shown in developer builds only.</summary>
public sealed class SimulateArea : Component
{
    public float radius = 1;
    public Color color = new(1, 0, 0);

    protected override void Created() => ShowGuide();

    [Conditional("DEBUG")]
    private void ShowGuide()
    {
        var ring = new SpriteRenderer(Sprite.Load("Effects/Ring")) { Color = color };
        Owner.Add(new SceneObject("Guide") { ring }.Scaled(radius));
    }
}
