using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Tests;

/// <summary>Plays the shipped levels with nothing but the pointer.</summary>
public class NewPlayerTests
{
    [Fact]
    public void A_new_player_learns_wins_loses_by_doing_nothing_and_wins_on_retry()
    {
        using var game = TestGame.Start();
        Assert.Equal(GameState.Finish, Play(game, () =>
        {
            game.FollowHand();
            if (!game.IsShown("Hand"))
                Shop(game);
        }));

        Continue(game, "Next");
        Assert.Equal("LEVEL 2", game.Text("Level Number"));
        Assert.Equal(GameState.Fail, Play(game, () => { }));

        Continue(game, "Retry");
        Assert.Equal(GameState.Finish, Play(game, () => Shop(game)));
    }

    private static GameState Play(TestGame game, Action build)
    {
        game.WaitForStore();
        while (game.State == GameState.Playing)
        {
            build();
            game.Fight();
        }

        return game.State;
    }

    private static void Continue(TestGame game, string button)
    {
        game.Run(1);
        game.Click(button);
        game.WaitForStore();
    }

    /// <summary>Buys what the money allows, and puts it on its like or as near to a sprinkler as it can.</summary>
    private static void Shop(TestGame game)
    {
        var cells = game.Board.Slots;
        var water = cells.First(cell => cell.Placeable is PlaceableSprinkler).Owner.Position;
        foreach (var offer in game.Store.StoreSlots.Where(slot => slot is { IsAffordable: true, isBought: false }))
        {
            var target = cells.FirstOrDefault(cell => cell.Placeable?.CanMerge(offer.data!) == true)
                ?? cells.Where(cell => cell.IsPlaceable()).MinBy(cell => Vector3.Distance(cell.Owner.Position, water));
            if (target is not null)
                game.Move(offer.Owner, target.Owner);
        }
    }
}
