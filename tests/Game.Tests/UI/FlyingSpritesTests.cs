/*
 * Follows one burst of coins through its stages by running the game to set moments: spread out at
 * 0.7 s, at the target at 1.3 s, gone about 0.65 s later.
 */
using QHelper.UI;

namespace QHelper.Tests;

public sealed class FlyingSpritesTests : InterfaceFixture
{
    [Fact]
    public void Sprites_burst_in_all_directions_then_fly_to_the_target_and_go()
    {
        var (origin, target) = (new Widget("Origin"), Put(new Widget("Wallet", Place.TopRight(-50, -50, 10, 10))));
        var animation = new UIMoveSpriteAnimation(Curve.One, () => new("Coin", Place.Sized(9, 9)), target, origin);
        animation.OnMoneyTransitionComplete += () => Calls.Add("complete");
        origin.Add(animation);
        Put(origin);

        animation.PlayAnimation();
        Game.Run(0.7f);
        Assert.Empty(Calls);
        // Normalizing and rounding leaves just the direction of each coin, so the four must lie a
        // quarter turn apart, in this order.
        Assert.Equal(
            [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY],
            origin.Children.Select(coin => Vector2.Round(Vector2.Normalize(coin.LocalPosition.XY()))));

        Game.Run(0.6f);
        Assert.All(origin.Children, coin => Assert.Equal(0, Vector3.Distance(coin.Position, target.Position), 0.01f));

        Assert.Equal(0.65f, Game.RunUntil(() => origin.Children.Count == 0), 0.06f);
        // A single entry shows that completion is announced once, not per coin.
        Assert.Equal(["complete"], Calls);
    }
}
