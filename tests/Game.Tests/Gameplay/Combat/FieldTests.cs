/*
 * Tests how the field keeps track of fighters: who is closest, where enemies appear and what is
 * cleared when the game state changes. Fighters come from Arena's Put, which activates heroes at
 * once but not enemies, so tests step the game before they query for enemies. The spawn point test
 * needs no game and builds a FieldController by itself.
 */
using QHelper.Core;
using QHelper.Gameplay;
using static QHelper.Tests.Arena;

namespace QHelper.Tests;

public class FieldTests
{
    [Fact]
    public void Each_query_finds_the_closest_who_qualifies_and_the_earlier_of_two()
    {
        using var game = Start();
        var (right, left) = (game.Put(Enemy(), 2, 9), game.Put(Enemy(), -2, 9));
        game.Step();
        // The first hero is nearest to the origin, at 0.01, but lies just below y = 0 and must be
        // passed over, even when it is hurt. The others are 1 and 5 away.
        var (sheltered, exposed, hurt) = (game.Put(Hero(), 0, -0.01f), game.Put(Hero(), 1, 0), game.Put(Hero(), 3, 4));
        var (field, origin) = (game.Field, Vector3.Zero);
        Assert.Null(field.GetClosestHeroToHeal(origin));
        sheltered.HealthTarget.TakeDamage(1);
        hurt.HealthTarget.TakeDamage(1);

        // Both enemies are equally far from the origin, so the one put first wins.
        Assert.Same(right, field.GetClosestEnemy(origin));
        Assert.Same(exposed, field.GetClosestHero(origin));
        Assert.Same(hurt, field.GetClosestHeroToHeal(origin));
        // The two Front queries are asked from a fighter's own position and must name another one,
        // not the fighter at distance 0.
        Assert.Same(right, field.GetClosestFrontEnemy(left.Owner.Position));
        Assert.Same(exposed, field.GetClosestFrontHero(hurt.Owner.Position));
    }

    [Fact]
    public void All_through_a_brawl_the_closest_enemy_is_the_one_that_a_full_search_finds()
    {
        using var game = Start(lives: 100);
        var random = new Random(3);
        List<Combatant> enemies = [];
        for (var i = 0; i < 20; i++)
        {
            game.Put(Hero(attack: 40).With(hero => hero.moveSpeed = 2), random.Range(-3, 3), random.Range(2, 4));
            enemies.Add(game.Put(Enemy(attack: 10, speed: 2), random.Range(-3, 3), random.Range(7, 10)));
        }

        game.Step();
        game.Resolve<UpdateBroadcaster>().OnUpdate += Compare;
        // Comparing inside the death callback as well catches a field that would still offer the
        // dead enemy until the next update.
        enemies.ForEach(enemy => enemy.OnDeathAction += _ => Compare());
        game.RunUntil(() => enemies.All(Arena.IsDead));

        void Compare()
        {
            var from = new Vector3(random.Range(-3, 3), random.Range(2, 10), 0);
            // With no active enemy left MinBy gives null, and the field must then give null too.
            var closest = enemies.Where(enemy => enemy.IsActive)
                .MinBy(enemy => Vector3.Distance(from, enemy.Owner.Position));
            Assert.Same(closest, game.Field.GetClosestEnemy(from));
        }
    }

    [Fact]
    public void Spawn_points_take_turns_beginning_with_the_second()
    {
        SceneObject[] points = [new("A"), new("B"), new("C")];
        var field = new FieldController(new SceneObject("Enemy Side"), points, new SceneObject("Projectiles"));

        // The fourth call shows the wrap-around: B, C, A, then B again.
        Assert.Equal("BCAB", string.Concat(Enumerable.Range(0, 4).Select(_ => field.GetEnemySpawnPoint().Name)));
    }

    [Theory]
    [InlineData(GameState.Playing)]
    [InlineData(GameState.Fail)]
    [InlineData(GameState.Finish)]
    public void Nothing_outlasts_an_attempt_not_even_a_fighter_that_is_not_yet_active(GameState state)
    {
        using var game = Start();
        List<Fighter> fighters = [game.Put(Hero(range: 8).With(Ranged), 0, 3), game.Put(Enemy(), 0, 9)];
        game.RunUntil(() => game.IsShown("Projectile"));
        // Neither of these two has been activated by the test when the state changes; index 2 is
        // the hero.
        fighters.AddRange(game.Put(Hero(), 0, -1, activate: false), game.Put(Enemy(), 2, 9));

        game.Resolve<GameManager>().ChangeState(state);
        // A late Activate must not bring the hero back to life or into the field's count.
        fighters[2].Activate();
        game.Step(2);

        Assert.All(fighters, fighter => Assert.True(fighter.IsDead()));
        Assert.Equal((0, 0), (game.Field.GetHeroCount(), game.Field.GetEnemyCount()));
        Assert.False(game.IsShown("Projectile"));
    }
}
