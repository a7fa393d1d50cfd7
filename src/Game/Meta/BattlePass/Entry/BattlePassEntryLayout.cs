using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lays out the side button of the battle pass and the keys that fly to it.</summary>
public static class BattlePassEntryLayout
{
    /// <summary>From the button to where the trophy of the won level stood.</summary>
    private static readonly Place KeySource = Place.Center(-444, -410, 0, 0);

    public static SceneObject Build(BattlePassPopup popup)
    {
        var content = Runtime.Current.Content;
        var keys = new ParticleEmitter(content.Named<ParticleStyle>("FlyingKeys"));
        var sparkles = new ParticleEmitter(content.Named<ParticleStyle>("KeysArrived"));
        var target = new ParticleAttractor(keys) { Duration = 1.1f, Stagger = 0.5f };
        var fill = Theme.BarFill(Palette.Gold);
        var count = Theme.ArtLabel("", 30);

        var bar = Theme.Bar("Keys", Place.Bottom(0, -6, 152, 44), fill, count);
        var button = Theme.SideButton("Battle Pass Button", Theme.Image("Icons/Key"), bar);
        var entry = button.Owner.Add(new BattlePassShopButton(button, popup, fill, count, sparkles));
        button.Owner.Add(new Widget("Key Source", KeySource) { keys, new BattlePassKeyFlight(keys, target, entry) });
        button.Owner.Add(new Widget("Key Target", Place.Center(0, 10, 0, 0)) { target, sparkles });
        return button.Owner;
    }
}
