/*
 * Follows the guided lessons of the first level and checks what they lock and when they let go.
 * StartFirstLevel builds a fixed board and offer, and AtFirstLesson waits until the store has come
 * to rest. FollowHand makes the moves that the hand shows, in full or for a given number of drags,
 * and SkipWave leads from one lesson to the next. Most endings go through AssertFree, which looks
 * for any lock left behind.
 */
using QHelper.Gameplay;

namespace QHelper.Tests;

public class TutorialTests
{
    /// <summary>
    /// The nine cells of the 3 by 3 board in order, with the sprinkler on cell 4.
    /// </summary>
    private const string Untouched = "- - - - Sprinkler0 - - - -";
    private const string Taught = "- Grape1 - - Sprinkler0 - Grape1 - -";

    [Fact]
    public void The_board_is_locked_even_before_the_hand_appears()
    {
        using var game = StartFirstLevel();
        // The store is still rolling at this point, so the lock has to come from the level's start
        // and not from the hand.
        game.Run(0.1f);

        game.Carry(game.Cell(4), game.Cell(0));

        Assert.Equal((true, false), (game.Store.IsRolling, game.IsShown("Ghost")));
    }

    [Fact]
    public void A_lesson_allows_nothing_but_the_move_that_the_hand_shows()
    {
        using var game = AtFirstLesson();

        // Three wrong moves: the wrong slot, the right slot to the wrong cell, and an item already
        // on the board.
        game.Move(game.StoreSlot(1), game.Cell(0));
        game.Move(game.StoreSlot(0), game.Cell(1));
        game.Move(game.Cell(4), game.Cell(0));

        Assert.Equal(Untouched, game.BoardText);
        Assert.Equal((true, false, false), (game.IsShown("Hand"), game.CanClick("Fight"), game.CanClick("Reroll")));
    }

    [Fact]
    public void The_hand_leads_through_both_lessons_and_a_later_reroll_locks_nothing()
    {
        using var game = AtFirstLesson();

        game.FollowHand();
        Assert.Equal("Grape0 Grape0 - - Sprinkler0 - - - -", game.BoardText);
        // The first lesson is over once two grapes are planted, which frees the fight button; the
        // second lesson, after the wave, locks it again.
        game.Click("Fight");
        Assert.False(game.IsShown("Hand"));
        SkipWave(game);
        Assert.False(game.CanClick("Fight"));
        game.FollowHand();
        Assert.Equal(Taught, game.BoardText);

        game.Click("Reroll");
        Assert.True(game.Store.IsRolling);
        AssertFree(game);
    }

    [Fact]
    public void The_last_merge_ends_the_lessons_also_when_it_is_made_against_the_hand()
    {
        using var game = AtFirstLesson();
        game.FollowHand();
        SkipWave(game);
        game.FollowHand(drags: 2);

        game.Move(game.Cell(0), game.Cell(1));
        game.Move(game.Cell(6), game.Cell(0));

        // The hand's own way ends with Grape1 on cells 1 and 6, as in Taught. Here the pair ends
        // on cells 0 and 1, and the lessons must be over all the same.
        Assert.Equal("Grape1 Grape1 - - Sprinkler0 - - - -", game.BoardText);
        AssertFree(game);
    }

    [Fact]
    public void A_retry_starts_the_lessons_over_on_the_new_board()
    {
        using var game = AtFirstLesson();
        game.FollowHand();
        SkipWave(game);
        // One drag leaves the second lesson half done, so progress that survived the retry would
        // show on the new board.
        game.FollowHand(drags: 1);

        game.Resolve<GameManager>().FailLevel();
        game.Run(0.6f);
        game.Click("Retry");
        game.WaitForStore();
        // The sprinkler must refuse to move, which shows that the first lesson holds its lock
        // again.
        game.Move(game.Cell(4), game.Cell(0));
        Assert.Equal(Untouched, game.BoardText);

        game.FollowHand();
        SkipWave(game);
        game.FollowHand();
        Assert.Equal(Taught, game.BoardText);
    }

    [Theory]
    [InlineData("finish")]
    [InlineData("level number")]
    [InlineData("skip")]
    [InlineData("rebuild")]
    public void Nothing_stays_locked_when_a_developer_cuts_into_a_lesson(string cut)
    {
        using var game = AtFirstLesson();
        // The cut comes between the two purchases of the first lesson, while its locks are in
        // force.
        game.FollowHand(drags: 1);

        switch (cut)
        {
            case "finish":
                game.SkipLevel();
                break;
            case "level number":
                game.Resolve<LevelManager>().EndlessLevelIndex = 5;
                break;
            case "skip":
                // Two waves are skipped so as to pass the second lesson as well as the first.
                SkipWave(game);
                SkipWave(game);
                break;
            default:
                // The rebuilt level teaches from the beginning, so both lessons are played through
                // before the locks are checked.
                game.Resolve<LevelManager>().RestartLevel();
                game.Run(0.3f);
                game.FollowHand();
                SkipWave(game);
                game.FollowHand();
                break;
        }

        game.Step();
        AssertFree(game);
    }

    [Fact]
    public void With_the_switch_off_the_first_level_is_free_play()
    {
        using var game = TestGame.Start(content: content => TutorialSettings.Load(content).tutorialActiveness = false);

        AssertFree(game);
    }

    private static TestGame StartFirstLevel() => TestGame.Start(content: content =>
    {
        var grape = TestGame.Item("Grape0");
        // The three slots offer the same grape, so whatever the hand buys can merge. One such
        // group is needed for each of the three waves below.
        var group = new StoreItemGroup { storeItems = [new() { items = [grape, grape, grape] }] };
        var level = content.Load<LevelSettings>("Levels").levels[0];
        level.template.board = ["XXX", "XXX", "XXX"];
        level.initialItemData = new InitialItemData { index = 4, itemData = TestGame.Item("Sprinkler0") };
        level.wavesData = [.. Enumerable.Repeat(level.wavesData[0], 3)];
        level.storeData.storeBallData = [group, group, group];
        level.initialCoin = 1000;
    });

    private static TestGame AtFirstLesson()
    {
        var game = StartFirstLevel();
        game.WaitForStore();
        return game;
    }

    private static void SkipWave(TestGame game)
    {
        game.Resolve<WaveManager>().ProceedToNextWave();
        game.WaitForStore();
    }

    private static void AssertFree(TestGame game)
    {
        // A rolling store would keep the fight button from answering, so the roll must end before
        // the checks.
        game.WaitForStore();
        Assert.Equal((false, true, false), (game.IsShown("Hand"), game.CanClick("Fight"), game.Store.rerollLock));
        Assert.All(game.Board.Slots, cell => Assert.True(cell.IsActive));
        Assert.All(game.Store.StoreSlots, slot => Assert.False(slot.IsLocked));
    }
}
