/*
 * Tests a wave from its first spawn to the hand-over or the end of the level, including levels
 * that fail, restart or skip a wave in between. Arena supplies Start, Wave, Enemy and Hero, so a
 * test states its lives, prize and enemy groups in one line. StartWave sets the spawning going and
 * RunUntil returns the seconds that passed until a condition held, which is how delays are
 * measured. Listen records signals and has to be called before the wave starts.
 */
using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;
using static QHelper.Tests.Arena;

namespace QHelper.Tests;

public class WaveTests
{
    /// <summary>
    /// Fast enough to reach the wall quickly, for tests that need a strike soon.
    /// </summary>
    private static EnemyData Runner => Enemy(speed: 20);

    [Fact]
    public void Groups_wait_whole_seconds_and_the_wave_lasts_until_the_last_has_died()
    {
        // Wave takes the prize and then groups of delay, count and enemy; the first argument of
        // Start is the number of lives.
        using var game = Start(5, Wave(0, (0, 1, Enemy()), (2.5f, 2, Enemy()), (1, 1, Enemy())));

        game.StartWave();
        game.Step();
        Assert.Equal(1, game.Field.GetEnemyCount());
        game.Field.KillActiveEnemies();

        // The delay of 2.5 is stretched to 3 whole seconds. The last group's second counts from
        // there, so delays add up from group to group. The field being empty meanwhile must not
        // end the wave.
        Assert.Equal(3, game.RunUntil(() => game.Field.GetEnemyCount() == 2), 0.02f);
        Assert.Equal(1, game.RunUntil(() => game.Field.GetEnemyCount() == 3), 0.02f);
        game.Field.KillActiveEnemies();
        Assert.Equal(1.5f, game.RunUntil(() => game.State == GameState.Finish), 0.02f);
    }

    [Fact]
    public void A_cleared_wave_hands_over_to_the_next_and_keeps_the_lives()
    {
        using var game = Start(3, Wave(0, (0, 1, Runner)), Wave(0, (0, 1, Runner)));
        var heard = Listen(game);
        Assert.Equal(("Wave 1/2", false), (game.Text("Wave Bar"), game.IsShown("Lives")));

        game.StartWave();
        // The first runner costs one of the three lives, so there is a loss for the next wave to
        // keep.
        game.RunUntil(() => game.Text("Lives") == "2");
        var hero = game.Put(Hero(), 0, 4);
        game.RunUntil(() => heard.Count > 1);
        Assert.Equal((CharacterStates.Happy, false), (hero.GetCurrentState(), game.IsShown("Lives")));
        // The bar is half full because one of two waves is done.
        Assert.Equal(("Wave 2/2", 0.5f), (game.Text("Wave Bar"), game.Find<Image>("Wave Bar/Fill").FillAmount));

        // Placed during the hand-over, this hero dies when it ends two seconds later and does not
        // reach the next wave.
        var latecomer = game.Put(Hero(), 0, -1, activate: false);
        Assert.Equal(2, game.RunUntil(latecomer.IsDead), 0.02f);

        game.StartWave();
        Assert.Equal("2", game.Text("Lives"));
        game.RunUntil(() => game.State == GameState.Finish);
        // The finished count starts at 0 and arrives before the Finished state. The second wave
        // adds no more than its Start, since the last wave ends the level instead of handing over.
        Assert.Equal(["Start", "0 of 2", "Finished", "handed over", "TransitionFinished", "Start"], heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_level_fails_a_second_after_the_last_life_and_later_strikes_do_not_delay_that(int lives)
    {
        // Half the attack speed makes this strike land after the fatal one, when the countdown to
        // failure is already running.
        var slow = Runner.With(data => data.attackAnimationSpeed = 0.5f);
        using var game = Start(lives, Wave(0, (0, 1, Runner), (0, 1, slow)), Wave(0, (0, 1, Runner)));
        var heard = Listen(game);

        game.StartWave();
        game.RunUntil(() => game.FindAll<EnemyController>().Any(Arena.IsDead));
        // Starting with 0 or with 1, the label reads 0 after the first strike and does not go
        // negative.
        Assert.Equal("0", game.Text("Lives"));
        Assert.Equal(1, game.RunUntil(() => game.State == GameState.Fail), 0.02f);

        game.Resolve<GameManager>().RestartLevel();
        // Five seconds give leftovers of the failed attempt time to show; a late wave signal would
        // add to the list.
        game.Run(5);
        Assert.Equal(["Start"], heard);
        Assert.Equal(("Wave 1/2", lives), (game.Text("Wave Bar"), game.Resolve<HealthLabel>().CurrentHealth));
    }

    [Fact]
    public void A_hand_over_that_is_under_way_ends_with_the_level()
    {
        using var game = Start(5, Wave(0, (0, 1, Runner)), Wave(0, (0, 1, Runner)));
        var heard = Listen(game);
        game.StartWave();
        game.RunUntil(() => heard.Contains("Finished"));

        game.Resolve<GameManager>().FailLevel();
        // The hand-over takes two seconds, so three are enough for it to have shown up.
        game.Run(3);

        Assert.DoesNotContain("handed over", heard);
    }

    [Fact]
    public void An_enemy_spawned_as_the_level_fails_has_no_part_in_the_next_attempt()
    {
        using var game = Start(5, Wave(0, (0, 1, Runner), (1, 1, Enemy())));
        var manager = game.Resolve<GameManager>();
        // No time passes between the start, the failure and the restart, so the first enemy is
        // caught in the act of spawning and the second group is still waiting.
        game.StartWave();

        manager.FailLevel();
        manager.RestartLevel();
        game.Run(4);

        Assert.Empty(game.FindAll<EnemyController>());
        Assert.Equal(5, game.Resolve<HealthLabel>().CurrentHealth);
    }

    [Fact]
    public void A_wave_that_is_skipped_spawns_no_more_and_leaves_the_next_whole()
    {
        using var game = Start(5, Wave(0, (0, 1, Enemy()), (3, 4, Enemy())), Wave(0, (0, 2, Enemy())));
        game.StartWave();

        game.Resolve<WaveManager>().ProceedToNextWave();
        // Outlasts the skipped wave's delay of 3 seconds. Its four enemies would otherwise join
        // the two of the next wave and make six.
        game.Run(5);
        game.StartWave();
        game.Run(5);

        Assert.Equal((GameState.Playing, 2), (game.State, game.Field.GetEnemyCount()));
    }

    [Fact]
    public void A_hero_who_arrives_takes_the_last_enemy_out_of_the_wave_but_not_out_of_the_level()
    {
        // The enemy is due after 5 seconds, so finishing after 1 shows that the wave no longer
        // waits for it.
        var wave = Wave(0, (5, 1, Enemy()));
        using var game = Start(5, wave);
        game.StartWave();

        game.Resolve<EnemyWaveManager>().OnHeroArrived();

        Assert.Equal(1, game.RunUntil(() => game.State == GameState.Finish), 0.02f);
        // The wave object is level data that a later attempt reads again, so its count must stay
        // as it was.
        Assert.Equal(1, wave.EnemyCount);
    }

    /// <summary>
    /// The share is rounded down per enemy: 10 over three gives 3 each and 9 in all, while 2 over
    /// three gives nothing.
    /// </summary>
    [Theory]
    [InlineData(10, false, 9)]
    [InlineData(2, false, 0)]
    [InlineData(10, true, 0)]
    public void Each_enemy_pays_the_whole_coins_of_its_share_when_they_arrive_unless_the_level_failed(
        int prize, bool fails, int paid)
    {
        using var game = Start(5, Wave(prize, (0, 3, Enemy())));
        var wallet = game.Resolve<CurrencyManager>();
        game.StartWave();
        game.Run(2);

        game.Field.KillActiveEnemies();
        // The coins are still on their way after 0.3 seconds, so a failure here comes before the
        // payment.
        game.Run(0.3f);
        Assert.Equal(0, wallet.GetLevelEarn(CurrencyType.Money));
        if (fails)
        {
            game.Resolve<GameManager>().FailLevel();
            game.Resolve<GameManager>().RestartLevel();
        }

        game.Run(1.1f);
        Assert.Equal(paid, wallet.GetLevelEarn(CurrencyType.Money));
    }

    [Fact]
    public void A_crowd_on_both_sides_never_keeps_a_wave_from_ending()
    {
        using var game = Start(500, Wave(0, (0, 60, Enemy(attack: 20, range: 0.8f, speed: 1))));
        game.StartWave();
        for (var i = 0; i < 60; i++)
            game.Put(Hero(attack: 20, range: 0.8f).With(hero => hero.moveSpeed = 2), 0, -1);

        // The condition and its limit are the whole test: fighters that block one another for good
        // would not get there within 90 seconds.
        game.RunUntil(() => game.State == GameState.Finish, limit: 90);
    }

    [Theory]
    [InlineData(CombatantKind.Broccoli, 0)]
    [InlineData(CombatantKind.Peach, 20)]
    public void A_hero_who_outheals_an_enemy_or_keeps_throwing_it_off_the_field_still_ends_the_wave(
        CombatantKind kind, float push)
    {
        using var game = Start(5, Wave(0, (0, 1, Enemy(attack: 5, speed: 1))));
        game.StartWave();
        var hero = game.Put(Hero(kind).With(settings =>
        {
            (settings.moveSpeed, settings.knockbackStrength) = (2, push);
            // Adding None changes nothing, so the Broccoli keeps whatever effects it came with.
            settings.effects |= push > 0 ? EffectTypes.Knockback : EffectTypes.None;
        }), -5, -6);

        game.RunUntil(() => game.State == GameState.Finish, limit: 90);

        // Full lives show that the enemy died by the hero and did not get through to the wall.
        Assert.Equal((true, 5), (hero.Health() > 0, game.Resolve<HealthLabel>().CurrentHealth));
    }

    [Fact]
    public void A_wave_still_ends_when_its_wall_is_rebuilt_in_the_middle_of_a_strike()
    {
        using var game = Start(5, Wave(0, (0, 1, Runner), (1, 1, Runner)));
        game.StartWave();
        game.RunUntil(() => game.FindAll<EnemyController>().Any(e => e.GetCurrentState() == CharacterStates.Attack));

        // Rebuilds the level through LevelManager in mid-strike. StartWave is not called again, so
        // the running wave has to reach its end by itself.
        game.Resolve<LevelManager>().RestartLevel();

        game.RunUntil(() => game.State == GameState.Finish);
    }

    /// <summary>
    /// The three kinds of signal go into one list, which makes their order relative to one another
    /// testable. The list keeps growing after it is returned, so callers can wait on its count.
    /// </summary>
    private static List<string> Listen(TestGame game)
    {
        List<string> heard = [];
        var bus = game.Resolve<SignalBus>();
        bus.Subscribe<WaveStateSignal>(signal => heard.Add($"{signal.waveState}"));
        bus.Subscribe<WaveFinishedSignal>(signal => heard.Add($"{signal.current} of {signal.total}"));
        bus.Subscribe<WaveTransitionFinishedSignal>(() => heard.Add("handed over"));
        return heard;
    }
}
