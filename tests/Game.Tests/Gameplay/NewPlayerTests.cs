/*
 * Plays whole levels through two scripted players, a sensible one and an idle one, and judges them
 * by the Outcome that PlayLevel returns. Progress carries over within one game, so the order of
 * the plays matters.
 */
using QHelper.Playtest;

namespace QHelper.Tests;

/// <summary>Plays the shipped levels with nothing but the pointer.</summary>
public class NewPlayerTests
{
    [Fact]
    public void A_new_player_learns_wins_loses_by_doing_nothing_and_wins_on_retry()
    {
        using var game = TestGame.Start();

        Assert.Equal(Outcome.Won, new SensiblePlayer(game).PlayLevel().Outcome);
        Assert.Equal(Outcome.Lost, new IdlePlayer(game).PlayLevel().Outcome);
        Assert.Equal(Outcome.Won, new SensiblePlayer(game).PlayLevel().Outcome);
        Assert.Equal("LEVEL 2", game.Text("Level Number"));
    }

    [Theory]
    [InlineData("Shop Button")]
    [InlineData("Battle Pass Button")]
    [InlineData("Fight")]
    [InlineData("Store Slot")]
    public void The_sensible_player_takes_over_in_the_middle_of_anything(string pressed)
    {
        using var game = TestGame.Start(TestGame.AtLevel(2));
        game.WaitForStore();
        // A store slot is carried towards a cell, whereas the other names are buttons to click.
        if (pressed == "Store Slot")
            game.Carry(game.StoreSlot(0), game.Cell(0));
        else
            game.ClickWhenReady(pressed);

        // Winning and losing both pass here; what is ruled out is a player who gets stuck.
        Assert.NotEqual(Outcome.Stalled, new SensiblePlayer(game).PlayLevel().Outcome);
    }
}
