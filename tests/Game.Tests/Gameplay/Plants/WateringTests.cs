/*
 * Tests how water fills plants, how full bars turn into heroes, and how sprinklers deliver the
 * water. WithPlant gives one plant with a bar of 10, which the tests water directly. WithSprinkler
 * surrounds a sprinkler with plants whose large bars serve as contact counters. Both helpers hand
 * over a running game that the caller must dispose.
 */
using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Tests;

public class WateringTests
{
    /// <summary>
    /// With a bar of 10, three contacts of 4 make 12: one hero and 2 carried over. A single contact
    /// bigger than the bar leaves nothing: 25 gives two heroes and 0, and 17 followed by 3 ends at
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4f, 4 }, 2, 0, 8)]
    [InlineData(new[] { 4f, 4, 4 }, 2, 1, 2)]
    [InlineData(new[] { 4f, 4, 4 }, 0.1f, 1, 2)]
    [InlineData(new[] { 10f }, 0, 1, 0)]
    [InlineData(new[] { 25f }, 0, 2, 0)]
    [InlineData(new[] { 17f, 3 }, 0.1f, 1, 3)]
    public void A_plant_releases_a_hero_for_each_full_bar_and_carries_the_rest(
        float[] contacts, float pause, int heroes, float fill)
    {
        using var game = WithPlant(out var plant);

        foreach (var amount in contacts)
        {
            plant.Watering(amount, duration: 8);
            game.Run(pause);
        }

        game.Run(3);

        Assert.Equal((heroes, fill), (game.FindAll<HeroController>().Count(), plant.CurrentFill));
    }

    [Fact]
    public void A_plant_rises_as_it_fills_and_hides_its_bar_when_left_alone()
    {
        using var game = WithPlant(out var plant);
        var figure = game.Find("Plant/Figure");
        var empty = figure.Position.Y;

        plant.Watering(5, duration: 10);
        game.Run(1.9f);
        Assert.Equal(0.5f, game.Find<Image>("Water Bar/Fill").FillAmount);
        game.Run(0.2f);

        Assert.False(game.IsShown("Water Bar"));
        Assert.True(figure.Position.Y > empty);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_running_fill_ends_with_the_wave_and_with_the_level(bool endsLevel)
    {
        using var game = WithPlant(out var plant);
        // 12 exceeds the bar of 10, so a fill that was not cut short would release a hero.
        plant.Watering(12, duration: 3);

        if (endsLevel)
            game.Resolve<GameManager>().FailLevel();
        else
            game.Resolve<WaveManager>().ProceedToNextWave();
        game.Run(6);

        Assert.Equal((0, 0f), (game.FindAll<HeroController>().Count(), plant.CurrentFill));
    }

    /// <summary>
    /// Each digit is one cell's contacts, row by row. The middle is 0 because the sprinkler stands
    /// there. A longer reach adds the diagonal neighbours and then the outer columns, and more
    /// nozzles multiply the count.
    /// </summary>
    [Theory]
    [InlineData(1, 1.6f, "00100 01010 00100")]
    [InlineData(1, 2.15f, "01110 01010 01110")]
    [InlineData(2, 2.15f, "02220 02020 02220")]
    [InlineData(4, 3.3f, "44444 44044 44444")]
    public void One_turn_waters_each_plant_in_reach_once_for_each_nozzle(int nozzles, float reach, string contacts)
    {
        using var game = WithSprinkler(nozzles, reach, startSpeed: 1000);
        game.Click("Fight");
        game.Run(0.5f);
        // Contacts made while the head gets up to speed are subtracted, which leaves the four
        // seconds of one full turn.
        var before = Fills();

        game.Run(4);

        var gained = Fills().Zip(before, (now, then) => MathF.Round(now - then));
        Assert.Equal(contacts.Replace(" ", ""), string.Concat(gained));

        // The spread copies the values at once, so the earlier reading stays fixed while the
        // plants go on filling.
        float[] Fills() => [.. game.Board.Slots.Select(cell => (cell.Placeable as PlaceablePlant)?.CurrentFill ?? 0)];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprinkler_stopped_during_its_spin_up_returns_to_rest_and_stays_there(bool endsLevel)
    {
        using var game = WithSprinkler(nozzles: 1, reach: 2.15f, startSpeed: 30);
        var head = game.Find("Sprinkler/Head");
        game.Click("Fight");
        game.Run(2);
        // At 30 per second, 90 takes 3 seconds to reach. After 2 of them the cubic ramp stands at
        // 90 × 8/27, about 26.7.
        Assert.Equal(90 * MathF.Pow(2f / 3, 3), head.Get<Rotator>()!.SpeedMultiplier, 1f);
        // The head must have left its rest position, or the check for its return would prove
        // nothing.
        Assert.True(head.Up.X > 0.1f);

        if (endsLevel)
            game.Resolve<GameManager>().FinishLevel();
        else
            game.Resolve<WaveManager>().ProceedToNextWave();
        game.Run(1.5f);

        Assert.Equal(0, head.Up.X, 0.001f);
        Assert.Equal(0, head.GetInChildren<ParticleEmitter>()!.ParticleCount);
    }

    private static TestGame WithPlant(out PlaceablePlant plant)
    {
        var game = TestGame.AtStore(level: _ => TestGame.Item("Grape0").toCreateValue = 10);
        game.Plant("Grape0");
        plant = game.Find<PlaceablePlant>();
        return game;
    }

    /// <summary>A sprinkler that turns once in four seconds, amid plants that count its contacts.</summary>
    private static TestGame WithSprinkler(int nozzles, float reach, float startSpeed)
    {
        var game = TestGame.AtStore(level: level =>
        {
            level.template.board = ["XXXXX", "XXXXX", "XXXXX"];
            level.initialItemData.index = 7;
            level.wavesData[0].waveData[0].time = 60;
            // A bar of 100 stays far from full, so no release resets a count during the turn.
            TestGame.Item("Grape0").toCreateValue = 100;
            var sprinkler = level.initialItemData.itemData.prefab.sprinkler!;
            (sprinkler.nozzles, sprinkler.reach, sprinkler.startSpeed) = (nozzles, reach, startSpeed);
            sprinkler.data = new SprinklerData { rotationSpeed = 90, affectValue = 1, affectDuration = 100 };
        });
        game.Plant(string.Join(' ', Enumerable.Repeat("Grape0", 15)));
        return game;
    }
}
