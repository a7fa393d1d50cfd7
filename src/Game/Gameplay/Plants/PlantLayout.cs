using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Lays out a plant: a figure that sits between its leaves and a mound of soil.</summary>
public static class PlantLayout
{
    /// <summary>How near to a plant's centre a jet must come to water it.</summary>
    public const float ThirstRadius = 0.3f;

    /// <summary>How far below a portrait's centre its feet are.</summary>
    private const float FeetDepth = 0.64f;

    public static PlaceablePlant Build(Sprite portrait)
    {
        var (leaves, badge) = (new SpriteRenderer(), new SpriteRenderer());
        var figure = new SceneObject("Figure")
        {
            new SceneObject("Portrait") { new SpriteRenderer(portrait) }.At(0, FeetDepth),
        };
        var animation = figure.Add(new PlantAnimationController(figure.Add(Growth(figure))));
        var bar = WaterBar();
        var glow = ItemLayout.Glow();

        return new SceneObject("Plant")
        {
            new CircleCollider2D(ThirstRadius),
            ItemLayout.Grip(),
            glow.Owner,
            new SceneObject("Leaves") { leaves },
            BoardLayout.Picture("Plants/MoundBack"),
            figure,
            BoardLayout.Picture("Plants/Mound"),
            ItemLayout.Badge(badge),
            bar.Owner,
        }.Tagged(PlaceablePlant.Tag).Add(new PlaceablePlant(badge, leaves, bar, animation, glow));
    }

    private static Animator Growth(SceneObject figure)
    {
        var height = 0f;
        Rise(0);
        var sinking = new AnimationClip(0.3f, time => Rise(MathF.Min(height, 1 - time)));
        return new Animator(
            new(PlantAnimationController.BurryState, sinking),
            new(PlantAnimationController.WateringState, new AnimationClip(1, Rise)) { Speed = 0 });

        // Even an empty plant shows its face, since the player tells the kinds apart by it.
        void Rise(float share)
        {
            height = share;
            figure.LocalPosition = new Vector3(0, float.Lerp(-0.44f, -0.16f, share), 0);
            figure.LocalScale = new Vector3(float.Lerp(0.78f, 0.9f, share));
        }
    }

    private static FillBar WaterBar()
    {
        var bar = BarLayout.Build("Water Bar", Palette.Water, fillAmount: 0);
        bar.Owner.At(-0.14f, -0.53f).Add(new DrawOrder(Stage.ItemOrder + 1));
        return bar;
    }
}
