/*
 * Plays out small fights between Arena fighters and checks timing, targeting, death, pushes and
 * hit effects. Unless a test changes them, fighters stand still, have 100 health and a range of
 * 1.5, and attack once a second; heroes deal 10 damage and enemies none. Tests place fighters, run
 * game time up to a chosen moment, often just before a hit lands, then interfere and compare the
 * outcome. Several of them therefore depend on the first hit coming about 0.76 s after the attack
 * begins, which the first test pins down.
 */
using QHelper.Gameplay;
using static QHelper.Tests.Arena;

namespace QHelper.Tests;

public class FightTests
{
    /// <summary>
    /// Both cases fit a fixed 0.4 s plus 0.36 s divided by the animation speed: 0.4 + 0.36 = 0.76
    /// and 0.4 + 0.18 = 0.58. The interval between hits stays at 1 s whatever the animation speed
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1, 0.76f)]
    [InlineData(2, 0.58f)]
    public void A_hit_lands_on_the_hit_frame_after_the_first_delay_and_then_once_an_interval(float speed, float first)
    {
        using var game = Start();
        var enemy = game.Put(Enemy(), 0, 5);
        var hero = game.Put(Hero().With(settings => settings.attackAnimationSpeed = speed), 0, 4);
        game.RunUntil(() => hero.GetCurrentState() == CharacterStates.Attack);

        Assert.Equal(first, game.RunUntil(() => enemy.Health() == 90), 0.02f);
        Assert.Equal(1, game.RunUntil(() => enemy.Health() == 80), 0.02f);
    }

    [Fact]
    public void A_hero_idles_until_an_enemy_comes_and_then_walks_up_to_it_with_its_weapon_on_that_side()
    {
        using var game = Start();
        var hero = game.Put(Hero().With(settings => settings.moveSpeed = 3), -2, 3);
        game.Run(1);
        Assert.Equal(CharacterStates.Idle, hero.GetCurrentState());
        Near.Equal(new Vector3(-2, 3, 0), hero.Owner.Position);

        var enemy = game.Put(Enemy(), 2, 7);
        game.RunUntil(() => enemy.Health() < 100);

        Assert.Equal(1.5f, Vector3.Distance(hero.Owner.Position, enemy.Owner.Position), 0.06f);
        // Both values are -1 although the two look at each other, the hero to the right and the
        // enemy to the left. Facing therefore does not mean the same screen direction for both
        // sides, and the weapon's position is checked as well.
        Assert.Equal((-1, -1), (hero.MovementController.Facing, enemy.MovementController.Facing));
        Assert.True(game.Find("Grape/Weapon").Position.X > hero.Owner.Position.X);
    }

    [Fact]
    public void A_hero_follows_a_target_that_moved_away_while_an_enemy_keeps_hitting_it()
    {
        using var game = Start();
        var (hero, enemy) = (game.Put(Hero(), 0, 4), game.Put(Enemy(attack: 10), 0, 5));
        game.Run(0.2f);

        // Now 5 units apart, beyond both ranges, and before either first hit. The hero changes to
        // Chase but has no speed to move with, while the enemy still lands its hit: 100 - 10 = 90.
        enemy.Owner.At(0, 9);
        game.Run(1);

        Assert.Equal((CharacterStates.Chase, 90, 100), (hero.GetCurrentState(), hero.Health(), enemy.Health()));
    }

    [Fact]
    public void When_their_target_dies_heroes_pick_the_next_at_once_and_the_body_is_gone_three_seconds_later()
    {
        using var game = Start();
        HeroController[] heroes = [game.Put(Hero(), -1, 4), game.Put(Hero(), 1, 4)];
        var (near, far) = (game.Put(Enemy(), 0, 5), game.Put(Enemy(), 0, 9));
        game.Run(0.2f);

        // Leaves 0.5 health, which Arena's Health would round to 0, so this shows that death waits
        // for the exact remainder to be used up.
        near.HealthTarget.TakeDamage(99.5f);
        Assert.False(near.IsDead());
        near.HealthTarget.TakeDamage(0.5f);

        // No game time passes between the killing damage and this check, so the new target has to
        // be chosen within the TakeDamage call itself.
        Assert.All(heroes, hero => Assert.Same(far, hero.CombatController.TargetCombatant));
        Assert.Equal(3, game.RunUntil(() => near.IsDestroyed), 0.02f);
    }

    [Fact]
    public void Death_is_final_and_ends_a_swing_that_has_begun()
    {
        using var game = Start();
        var (hero, enemy) = (game.Put(Hero(), 0, 4), game.Put(Enemy(), 0, 5));
        var (deaths, hitFrames) = (0, 0);
        hero.OnDeathAction += _ => deaths++;
        hero.AnimationController.AnimationOnHit += () => hitFrames++;
        // Long enough to be in the swing, but short of its hit frame. A push is then also under
        // way when death comes.
        game.Run(0.7f);

        hero.Knockback(enemy.Owner.Position, 0.1f);
        hero.ChangeState(CharacterStates.Death);
        // Neither a new state nor activation may undo death or announce it a second time.
        hero.ChangeState(CharacterStates.Happy);
        hero.Activate();
        game.Run(2);

        Assert.Equal((true, 1, 0, 0), (hero.IsDead(), deaths, hitFrames, game.Field.GetHeroCount()));
    }

    [Fact]
    public void An_enemy_whose_target_dies_in_mid_swing_does_not_strike_the_wall()
    {
        using var game = Start(lives: 5);
        var (hero, enemy) = (game.Put(Hero(), 0, 7), game.Put(Enemy(attack: 1), 0, 8));
        game.Run(0.7f);

        hero.ChangeState(CharacterStates.Death);
        // The hit frame is raised by hand, so the result does not depend on whether the animation
        // would still reach it. A strike on the wall would cost a life.
        enemy.AnimationController.EventAnimationOnHit();
        game.Run(1);

        Assert.Equal((false, 5), (enemy.IsDead(), game.Resolve<HealthLabel>().CurrentHealth));
    }

    [Fact]
    public void An_area_hit_damages_all_around_the_target_and_pushes_those_who_do_not_resist()
    {
        using var game = Start();
        game.Put(Hero().With(settings =>
        {
            (settings.areaOfEffect, settings.cleaveRadius) = (true, 1.5f);
            (settings.effects, settings.knockbackStrength) = (EffectTypes.Damage | EffectTypes.Knockback, 2);
        }), 0, 3);
        var heavy = Enemy().With(data => data.resistances = ResistanceTypes.KnockbackResistance);
        // The second enemy stands 1.6 from the target, a little more than the cleave radius, and
        // must still be hit, so reach is not the plain distance between two positions. The third,
        // 3 away, is spared.
        EnemyController[] enemies = [game.Put(Enemy(), 0, 4), game.Put(heavy, 1.6f, 4), game.Put(Enemy(), -3, 4)];

        game.Run(1);

        Assert.Equal([90, 90, 100], enemies.Select(enemy => enemy.Health()));
        // The hero at y = 3 pushes straight up by 2, from 4 to 6; the resistant enemy takes the
        // damage but keeps its place.
        Near.Equal(new Vector3(0, 6, 0), enemies[0].Owner.Position);
        Near.Equal(new Vector3(1.6f, 4, 0), enemies[1].Owner.Position);
    }

    /// <summary>
    /// From x = 2 a push of 10 would carry the hero from 3 to 13, but it stops at 4.2. From x = 3
    /// origin and hero coincide, which leaves no direction, so the hero stays where it is.
    /// </summary>
    [Theory]
    [InlineData(2, 4.2f)]
    [InlineData(3, 3)]
    public void A_push_ends_inside_the_view_and_has_no_direction_from_underfoot(float originX, float landingX)
    {
        using var game = Start();
        var hero = game.Put(Hero(), 3, 5, activate: false);

        hero.Knockback(new Vector3(originX, 5, 0), 10);
        game.Run(0.15f);

        Near.Equal(new Vector3(landingX, 5, 0), hero.Owner.Position);
    }

    [Fact]
    public void A_jump_back_is_not_started_again_while_it_runs()
    {
        using var game = Start();
        var hero = game.Put(Hero(), 0, 5, activate: false);

        hero.JumpBack(new Vector2(2, 1), direction: 1);
        game.Run(0.1f);
        // Comes in mid-jump with the opposite direction. If it were accepted the hero would not
        // land at 0 - 2 = -2; the height of the jump leaves no trace in the final y.
        hero.JumpBack(new Vector2(2, 1), direction: -1);
        game.Run(0.5f);

        Near.Equal(new Vector3(-2, 5, 0), hero.Owner.Position);
    }

    [Fact]
    public void A_push_skips_the_wall_and_does_nothing_once_its_origin_is_gone()
    {
        using var game = Start();
        var (hero, enemy) = (game.Put(Hero(), 0, 3), game.Put(Enemy(), 0, 6));
        var push = new KnockbackEffect(hero, 1, hero.Owner);

        push.Apply(game.Field.Wall!.HealthTarget);
        hero.Owner.Destroy();
        game.Step();
        // The push takes its origin from the hero's scene object, which is destroyed by now; the
        // call must neither throw nor move the enemy.
        push.Apply(enemy.HealthTarget);
        game.Run(0.3f);

        Assert.Equal((Stage.WallY, 6), (game.Field.Wall!.Owner.Position.Y, enemy.Owner.Position.Y));
    }

    [Fact]
    public void Quick_hits_flash_once_and_the_health_bar_shows_for_a_while()
    {
        using var game = Start();
        var hero = game.Put(Hero(), 0, 4);
        var body = game.Find<SpriteRenderer>("Grape/Body0");
        Assert.False(game.IsShown("Health Bar"));

        hero.HealthTarget.TakeDamage(20);
        game.Run(0.1f);
        hero.HealthTarget.TakeDamage(20);
        game.Step();
        // The second hit comes while the first flash is still running. The blend is at its full 1
        // now and back at 0 a tenth of a second later, so that hit has not started the flash over.
        Assert.Equal(1, Flash(), 0.01f);
        game.Run(0.1f);
        Assert.Equal(0, Flash(), 0.01f);

        game.Run(1);
        // Two hits of 20 leave 60 of 100. The second to run first lets the fill settle.
        Assert.Equal(0.6f, game.Find<Image>("Health Bar/Fill").FillAmount, 0.001f);
        game.Run(0.6f);
        Assert.False(game.IsShown("Health Bar"));

        // Healing stops at full health, 60 + 500 giving 100, and lights up the same flash as
        // damage.
        hero.Heal(500);
        game.Run(0.1f);
        Assert.Equal((100, true), (hero.Health(), Flash() > 0.9f));

        float Flash()
        {
            var block = new PropertyBlock();
            body.GetPropertyBlock(block);
            return block.GetFloat(SpriteRenderer.HitEffectBlend);
        }
    }

    [Fact]
    public void The_chance_that_sounds_and_particles_use_up_does_not_change_where_a_shot_flies()
    {
        // The runs differ only in one byte drawn from Chance.Effects beforehand. Different
        // positions would mean that shots draw from that generator too.
        Assert.Equal(FirstShots(drawsByEffects: 0), FirstShots(drawsByEffects: 1));

        static List<Vector3> FirstShots(int drawsByEffects)
        {
            using var game = Start();
            Chance.Effects.NextBytes(new byte[drawsByEffects]);
            game.Put(Enemy(), 0, 9);
            game.Step();
            for (var x = -3; x <= 3; x++)
                game.Put(Hero(CombatantKind.Apple, range: 8).With(Ranged), x, 3);
            game.RunUntil(() => game.IsShown("Projectile"));
            return [.. game.FindAll<Projectile>().Select(shot => shot.Owner.Position)];
        }
    }

    [Fact]
    public void A_cheering_hero_leaves_after_a_second_even_while_time_stands_still()
    {
        using var game = Start();
        var hero = game.Put(Hero(), 0, 4);

        // With game time frozen, only a timer on unscaled time can end the cheer.
        Time.Scale = 0;
        hero.ChangeState(CharacterStates.Happy);

        Assert.Equal(1, game.RunUntil(hero.IsDead), 0.02f);
    }
}
