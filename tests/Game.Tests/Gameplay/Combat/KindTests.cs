/*
 * Tests what sets single combatant kinds apart from the plain fighter, then runs all shipped
 * enemies and heroes through a short check. The kind tests use Arena's round numbers, so an
 * outcome can be counted in hits of 10. The last two load the real content, and so a newly added
 * enemy or hero is covered without a change here.
 */
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;
using static QHelper.Tests.Arena;

namespace QHelper.Tests;

public class KindTests
{
    [Fact]
    public void An_apple_throws_the_spear_it_holds_and_draws_another_for_the_next_throw()
    {
        using var game = Start();
        game.Put(Hero(CombatantKind.Apple, range: 6).With(Ranged), 0, 3);
        var enemy = game.Put(Enemy(), 2, 7);
        var weapon = game.Find("Apple/Weapon");

        game.RunUntil(() => game.IsShown("Projectile"));
        var spear = game.Find("Projectile");
        Assert.False(weapon.IsActive);
        Near.Equal(Vector3.Normalize(enemy.HitPoint.Position - spear.Position), spear.Up);

        game.RunUntil(() => weapon.IsActive);
        // Gives the spear time to arrive and the next weapon time to grow to its full size.
        game.Run(0.25f);
        Assert.Equal((90, Vector3.One), (enemy.Health(), weapon.LocalScale));
    }

    /// <summary>
    /// Healing adds the special attack value of 25: 40 + 25 = 65. With a friend hurt from the
    /// start, attacks one and two hit and the third heals, leaving the enemy 80. When the damage
    /// comes after 3 s, the third attack has found nobody to heal and hit instead, so the fourth
    /// heals and the enemy has 70.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 4)]
    public void A_broccoli_heals_in_place_of_its_third_attack_or_the_first_after_it_that_finds_someone_hurt(
        float hurtAfter, int healingAttack)
    {
        using var game = Start();
        game.Put(Hero(CombatantKind.Broccoli), 0, 4);
        var (friend, enemy) = (game.Put(Hero(), 3, 2), game.Put(Enemy(), 0, 5));
        game.Run(hurtAfter);

        friend.HealthTarget.TakeDamage(60);
        game.RunUntil(() => friend.Health() > 40);
        // Shorter than the attack interval, so no further hit can land before the comparison.
        game.Run(0.9f);

        Assert.Equal((65, 100 - 10 * (healingAttack - 1)), (friend.Health(), enemy.Health()));
    }

    [Fact]
    public void A_cherry_deals_one_hit_and_dies()
    {
        using var game = Start();
        var (cherry, enemy) = (game.Put(Hero(CombatantKind.Cherry), 0, 4), game.Put(Enemy(), 0, 5));

        // Time enough for a second hit at one a second, so 90 shows that there was only one.
        game.Run(3);

        Assert.Equal((true, 90), (cherry.IsDead(), enemy.Health()));
    }

    [Fact]
    public void A_carrot_strikes_at_once_and_shows_its_beam_for_a_moment()
    {
        using var game = Start();
        var hero = game.Put(Hero(), 0, 3);
        // Ranged gives it a projectile prefab, yet the damage arrives by beam and no projectile
        // may appear.
        game.Put(Enemy(CombatantKind.CarrotEX, attack: 10, range: 5).With(Ranged), 0, 7);
        var beam = game.Find<LineRenderer>("Beam");

        game.RunUntil(() => hero.Health() == 90);

        Assert.Equal([new Vector3(0, 7, 0), hero.HitPoint.Position], beam.Points);
        Assert.False(game.IsShown("Projectile"));
        Assert.Equal(0.3f, game.RunUntil(() => beam.Points.Count == 0), 0.02f);
    }

    [Fact]
    public void A_moldmelon_bursts_with_its_first_hit_and_pays_its_coins()
    {
        using var game = Start();
        var hero = game.Put(Hero(attack: 0), 0, 4);
        var melon = game.Put(Enemy(CombatantKind.Moldmelon, attack: 30), 0, 5);
        // The fraction is dropped when the prize is paid: 3.9 gives 3 coins.
        melon.SetPrize(3.9f);

        game.Run(3);

        var earned = game.Resolve<CurrencyManager>().GetLevelEarn(CurrencyType.Money);
        Assert.Equal((70, true, 3), (hero.Health(), melon.IsDead(), earned));
    }

    [Fact]
    public void Every_shipped_enemy_reaches_the_wall_and_costs_one_life()
    {
        // Enough lives that the level does not fail while the enemies arrive.
        using var game = Start(lives: 500);
        var enemies = game.Runtime.Content.All<EnemyData>().Select(data => game.Put(data, 0, 5)).ToList();

        game.RunUntil(() => enemies.All(Arena.IsDead), limit: 60);

        Assert.Equal(500 - enemies.Count, game.Resolve<HealthLabel>().CurrentHealth);
    }

    [Fact]
    public void Every_shipped_hero_leaves_the_board_and_hurts_an_enemy()
    {
        using var game = Start();
        foreach (var settings in game.Runtime.Content.All<CombatantSettings>())
        {
            var (hero, enemy) = (game.Put(settings, -2, -1), game.Put(Enemy(health: 9999), 1, 7));

            // Compares the raw ratio, because Arena's Health would round a small loss out of 9999
            // back to 100.
            game.RunUntil(() => enemy.HealthTarget.HealthRatio < 1, description: $"{settings} hits");

            game.Resolve<SignalBus>().Fire<WaveTransitionFinishedSignal>();
            Assert.True(hero.Owner.Position.Y > Stage.WallY);
        }
    }
}
