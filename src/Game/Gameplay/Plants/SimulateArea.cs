using System.Diagnostics;

namespace QHelper.Gameplay;

/// <summary>A guide for whoever lays out a level: a ring around its object, shown in developer builds only.</summary>
public sealed class SimulateArea : Component
{
    public float radius = 1;
    public Color color = new(1, 0, 0);

    private SpriteRenderer? _ring;

    protected override void Created() => AddGuide();

    protected override void LateUpdate()
    {
        _ring?.Color = color;
        _ring?.Size = new Vector2(2 * radius);
    }

    [Conditional("DEBUG")]
    private void AddGuide()
    {
        _ring = new SpriteRenderer(Sprite.Load("Effects/Ring"));
        Owner.Add(new SceneObject("Guide") { new DrawOrder(Stage.EffectOrder), _ring });
    }
}
