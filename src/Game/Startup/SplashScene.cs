using QHelper.UI;

namespace QHelper.Startup;

/// <summary>The logo and a bar, shown while the outside services start and the game scene loads.</summary>
public sealed class SplashScene : ISceneBlueprint
{
    public string Name => "Splash";

    public SceneObject[] Build(Binder binder)
    {
        var fill = Theme.BarFill(Palette.Gold);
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
                cast.Select((hero, i) =>
                    Theme.Picture($"Heroes/{hero}/Portrait0", Place.Center(180 * (i - 2), -290, 210, 210))),
                Theme.Bar("Progress", Place.Center(0, -450, 760, 52), fill),
            },
        ];
    }
}
