/*
 * Tests the flight of a projectile: what it hits, when it ends and how it returns. Fire builds one
 * by hand and sends it up from (0, 2) at 10 units a second, so distances turn directly into times.
 * The last test instead lets a ranged hero shoot, since it is about a shooter that dies while the
 * shot is in the air.
 */
using QHelper.Gameplay;
using static QHelper.Tests.Arena;

namespace QHelper.Tests;

public class ProjectileTests
{
    /// <summary>
    /// Three enemies have 300 health together. The shot passes between the first two and touches
    /// both, but takes 10 from only one; with an area of 1 both lose 10, and the third, 3 units
    /// further on, loses none.
    /// </summary>
    [Theory]
    [InlineData(0, 290)]
    [InlineData(1, 280)]
    public void A_shot_passes_friends_and_hits_once_though_it_meets_two_enemies_in_one_step(float area, int healthLeft)
    {
        using var game = Start();
        var friend = game.Put(Hero(), 0, 4);
        EnemyController[] enemies = [game.Put(Enemy(), -0.5f, 7), game.Put(Enemy(), 0.5f, 7), game.Put(Enemy(), 0, 10)];
        var shot = Fire(game, projectile =>
        {
            if (area > 0)
                projectile.SetAreaOfEffect(area);
        });

        game.RunUntil(() => shot.IsDestroyed);

        Assert.Equal((100, healthLeft), (friend.Health(), enemies.Sum(Arena.Health)));
    }

    /// <summary>
    /// A range of 4 at 10 units a second ends after 0.4 s and raises OnDestroyed. With no range set
    /// the shot goes after 7.5 s without raising it.
    /// </summary>
    [Theory]
    [InlineData(null, 7.5f, false)]
    [InlineData(4f, 0.4f, true)]
    public void A_miss_ends_at_its_range_or_is_silently_removed_later(float? range, float seconds, bool isAnnounced)
    {
        using var game = Start();
        var wasAnnounced = false;
        var shot = Fire(game, projectile => projectile.OnDestroyed += () => wasAnnounced = true);
        if (range is { } limit)
            shot.SetRange(limit);

        Assert.Equal(seconds, game.RunUntil(() => shot.IsDestroyed), 0.02f);
        Assert.Equal(isAnnounced, wasAnnounced);
    }

    /// <summary>
    /// Range 6 from y = 2 puts the turning point at 8. The enemy at 5 is hit on the way out and
    /// again on the way back to the thrower, 100 - 20 = 80; with the thrower gone the shot ends at
    /// 8 after one hit.
    /// </summary>
    [Theory]
    [InlineData(false, 80, 2)]
    [InlineData(true, 90, 8)]
    public void A_boomerang_pierces_on_both_ways_unless_its_owner_is_gone(bool isOwnerGone, int health, float endY)
    {
        using var game = Start();
        var (enemy, owner) = (game.Put(Enemy(), 0, 5), game.Add(new SceneObject("Thrower").At(0, 2)));
        var shot = Fire(game, projectile => projectile.SetRange(6));
        shot.SetBoomerang(owner);
        if (isOwnerGone)
            owner.Destroy();

        game.RunUntil(() => shot.IsDestroyed);

        Assert.Equal(health, enemy.Health());
        Assert.Equal(endY, shot.Owner.Position.Y, 0.25f);
    }

    [Fact]
    public void A_shot_flies_on_and_hits_after_its_shooter_has_died()
    {
        using var game = Start();
        var (hero, enemy) = (game.Put(Hero(range: 8).With(Ranged), -2, 3), game.Put(Enemy(), 2, 9));
        game.RunUntil(() => game.IsShown("Projectile"));

        hero.ChangeState(CharacterStates.Death);
        game.Run(1);

        Assert.Equal(90, enemy.Health());
    }

    /// <summary>Fires straight up from (0, 2) at the enemies, for 10 damage.</summary>
    private static Projectile Fire(TestGame game, Action<Projectile> prepare)
    {
        var projectile = new ProjectilePrefab { sprite = Sprite.White }.Build();
        game.Add(projectile.Owner.At(0, 2));
        // The hero is there only to supply the attack of 10. It is not activated and stands out of
        // the way, so it takes no part in the fight.
        projectile.AddEffect(new DamageEffect(game.Put(Hero(), 3, -5, activate: false)));
        prepare(projectile);
        projectile.Fire(GameLayers.Enemy, speed: 10);
        return projectile;
    }
}
