/*
 * Builds the splash scene as one tree of widgets under a canvas. SplashScreenManager sits in the
 * same tree and drives the bar from the progress of the integrations and the scene load. Prop
 * turns the garden's table and the two fence rows into widgets.
 */
using QHelper.UI;

namespace QHelper.Startup;

/// <summary>The logo and a bar, shown while the outside services start and the game scene loads.</summary>
public sealed class SplashScene : ISceneBlueprint
{
    private static readonly (string Art, float X, float Y)[] Garden =
    [
        ("Tree", -440, 680), ("Bush1", 490, 800), ("Flower", 370, 740), ("Flower", -280, 820),
        ("Flower", -400, -680), ("Flower", 60, -720), ("Flower", 420, -660), ("Tuft", -130, -660), ("Tuft", 250, -700),
        ("Prop0", -210, -880), ("Prop1", 230, -880), ("Bush0", -430, -965), ("Bush1", 20, -970), ("Bush0", 440, -960),
    ];

    public string Name => "Splash";

    public SceneObject[] Build(Binder binder)
    {
        // The manager and the bar must share this one image, since the manager shows progress by
        // setting its FillAmount.
        var fill = Theme.BarFill(Palette.Gold);
        // The 2 in the placing below is the middle index of five heroes, giving x from -360 to 360
        // in steps of 180; another number of heroes needs another middle.
        string[] cast = ["Grape", "Peach", "Apple", "Broccoli", "Cherry"];
        return
        [
            new Widget("Splash")
            {
                new Canvas(),
                new SplashScreenManager(fill),
                new Image(Sprite.White) { Color = Palette.Grass },
                new Widget("Rays", Place.Center(0, 260, 1300, 1300)) { Theme.Image("UI/Rays") },
                Theme.Picture("UI/Logo", Place.Center(0, 260, 880, 434)),
                Enumerable.Range(-7, 15).Select(i => Prop("FenceRail", 72 * i, -290)),
                Enumerable.Range(-7, 15).Select(i => Prop("FencePost", 72 * i, -290)),
                Garden.Select(prop => Prop(prop.Art, prop.X, prop.Y)),
                cast.Select((hero, i) =>
                    Theme.Picture($"Heroes/{hero}/Portrait0", Place.Center(180 * (i - 2), -330, 210, 210))),
                Theme.Bar("Progress", Place.Center(0, -510, 760, 52), fill),
            },
        ];
    }

    /// <summary>A piece of the meadow at its own size, standing on a point.</summary>
    private static Widget Prop(string art, float x, float y)
    {
        // The point given is where the sprite's origin goes, so the middle of its bounds is added:
        // a middle of (0, 40) placed at (370, 740) centres the widget on (370, 780).
        var sprite = Sprite.Load($"Scenery/Meadow/{art}");
        var (middle, size) = (sprite.Bounds.Center, sprite.Size);
        return new Widget(art, Place.Center(x + middle.X, y + middle.Y, size.X, size.Y)) { new Image(sprite) };
    }
}
