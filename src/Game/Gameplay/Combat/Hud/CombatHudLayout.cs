/*
 * Builds the widgets of the combat display and wires their components to them. The lives counter
 * and the coin controller are also bound in the binder, so that other objects can be given them;
 * Wall, for one, takes the HealthLabel. The wave bar is not bound.
 */
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Lays out what the interface shows of a fight: the wave bar, the lives and the flying coins.</summary>
public static class CombatHudLayout
{
    private const int CoinEmitters = 4;

    /// <param name="coinTarget">Where the coins fly to.</param>
    public static Widget Build(Binder binder, SceneObject coinTarget) => new("Combat")
    {
        WaveBar(),
        Lives(binder),
        Coins(binder, coinTarget),
    };

    private static Widget WaveBar()
    {
        // Made ahead of the tree because WaveViewer needs the same two objects that are shown.
        var (fill, text) = (Theme.Image("UI/WaveFill"), Theme.ArtLabel("", 32));
        return new Widget("Wave Bar", Place.Top(0, -131, 360, 54))
        {
            Theme.Image("UI/WaveBack"),
            new Widget("Fill", Place.Fill(8)) { fill },
            new Widget("Text", Place.Fill(12, -4, 12, -4)) { text },
            Theme.Picture("Icons/Sword", Place.Left(6, 2, 76, 76)),
            new WaveViewer(text, fill),
        };
    }

    private static Widget Lives(Binder binder)
    {
        var text = Theme.ArtLabel("", 48);
        var counter = Theme.Counter("Lives", Place.TopLeft(130, -200, 144, 68), Theme.Image("Icons/Heart"), text);
        counter.Add(new PopIn());
        binder.BindInstance(counter.Add(new HealthLabel(text)));
        // Starts hidden; HealthLabel switches it on when a wave starts.
        return counter.Inactive();
    }

    private static Widget Coins(Binder binder, SceneObject target)
    {
        var style = ParticleStyle.Load("CoinFlight");
        // Collected into an array so that the emitters are built once. The attractor and the
        // controller must share the same ones, or released coins would not be drawn in.
        ParticleEmitter[] emitters = [.. Enumerable.Range(0, CoinEmitters).Select(_ => style.Build())];
        var coins = new Widget("Coins");
        // The attractor sits on the target, apart from the widget that holds the emitters.
        var attractor = target.Add(new ParticleAttractor(emitters));
        binder.BindInstance(coins.Add(new CoinTransitionController(emitters, coins, attractor)));
        return coins;
    }
}
