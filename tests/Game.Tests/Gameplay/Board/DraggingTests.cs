/*
 * Plays pointer drags on the board and from the store, and compares the board's text, the signals
 * and the money afterwards. Plant sets up the cells, Move makes a whole drag, and Carry leaves the
 * pointer down so that a test can look at or interrupt the drag before Release. AtStore gives a
 * level that waits at the store with a Sprinkler0 in the last cell. AssertAtRest then checks that
 * a finished drag has left nothing behind.
 */
using QHelper.Core;
using QHelper.Gameplay;

namespace QHelper.Tests;

public class DraggingTests
{
    /// <summary>
    /// Lists cells 0 to 4 in order, with a dash for an empty one. The digit is the item's level:
    /// two Grape0 merge into a Grape1.
    /// </summary>
    private const string Planted = "Grape0 Grape0 Peach0 - Sprinkler0";

    /// <summary>
    /// Equal items merge and unequal ones swap, as do two Grape3, which do not merge: the text
    /// stays the same, but "placed" is still heard. A drop on the item's own cell gives "dropped"
    /// alone. Where the planted text is shorter than the board, the remaining cells keep what they
    /// had, which is why Sprinkler0 stays in cell 4.
    /// </summary>
    [Theory]
    [InlineData(Planted, 0, 3, "- Grape0 Peach0 Grape0 Sprinkler0", "placed dropped")]
    [InlineData(Planted, 0, 1, "- Grape1 Peach0 - Sprinkler0", "merged placed dropped")]
    [InlineData(Planted, 4, 2, "Grape0 Grape0 Sprinkler0 - Peach0", "placed dropped")]
    [InlineData(Planted, 0, 0, Planted, "dropped")]
    [InlineData("Grape0 Grape1", 0, 1, "Grape1 Grape0 - - Sprinkler0", "placed dropped")]
    [InlineData("Grape3 Grape3", 0, 1, "Grape3 Grape3 - - Sprinkler0", "placed dropped")]
    [InlineData("Sprinkler0", 4, 0, "Sprinkler1 - - - -", "merged placed dropped")]
    public void A_drag_moves_merges_or_swaps_for_free(string before, int from, int to, string after, string signals)
    {
        using var game = TestGame.AtStore(money: 50);
        game.Plant(before);
        List<string> heard = [];
        var bus = game.Resolve<SignalBus>();
        bus.Subscribe<PlaceableMergedSignal>(() => heard.Add("merged"));
        bus.Subscribe<PlaceablePlacedSignal>(() => heard.Add("placed"));
        bus.Subscribe<PlaceableDroppedSignal>(() => heard.Add("dropped"));

        game.Move(game.Cell(from), game.Cell(to));

        Assert.Equal((after, signals, 50), (game.BoardText, string.Join(' ', heard), game.Earnings));
        AssertAtRest(game);
    }

    /// <summary>
    /// The item comes from cell 0. Its own cell stays dark, and so does cell 2, whose Peach0 would
    /// only be swapped; the equal Grape0 in cell 1 and the empty cell 3 light up.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new int[0])]
    [InlineData(3, new[] { 3 })]
    public void A_drag_lights_its_merge_partners_and_the_cell_that_would_take_it(int over, int[] lit)
    {
        using var game = TestGame.AtStore();
        game.Plant(Planted);

        // The drag passes over cell 3 first, so in the other cases its light has to go out again.
        game.Carry(game.Cell(0), game.Cell(3));
        game.MovePointer(TestGame.ScreenPoint(game.Cell(over)));

        Assert.Equal(lit.Select(game.Cell), game.FindAll("Cell/Highlight").Select(light => light.Parent));
        // The mark on the merge partner does not depend on where the pointer is; it stays on cell
        // 1 throughout.
        Assert.Same(game.Cell(1), Assert.Single(game.FindAll("MergeHighlight")).Parent);
        Assert.Equal(game.Cell(over).Position.X, game.Find("Ghost").Position.X, 0.01f);
    }

    [Fact]
    public void The_ghost_shows_a_sprinkler_too()
    {
        using var game = TestGame.AtStore();

        game.Carry(game.Cell(4), game.Cell(0));

        Assert.Same(TestGame.Item("Sprinkler0").storeSprite, game.Find<SpriteRenderer>("Ghost").Sprite);
        // The item in the cell is hidden while its ghost is carried, so it is not seen twice.
        Assert.False(game.IsShown("Cell/Sprinkler"));
    }

    [Fact]
    public void An_inactive_cell_neither_gives_nor_takes()
    {
        using var game = TestGame.AtStore();
        game.Plant(Planted);
        // Cell 1 holds a Grape0, which would be a merge partner for cell 0 if it were active. That
        // makes the missing highlights below meaningful.
        game.Board.GetSlotByIndex(1).SetIsActivate(false);

        game.Move(game.Cell(1), game.Cell(3));
        game.Carry(game.Cell(0), game.Cell(1));
        Assert.False(game.IsShown("Highlight") || game.IsShown("MergeHighlight"));
        game.Release(TestGame.ScreenPoint(game.Cell(1)));

        Assert.Equal(Planted, game.BoardText);
    }

    /// <summary>
    /// The pause after the click gives the popup or the wave time to begin before the drag is
    /// tried.
    /// </summary>
    [Theory]
    [InlineData("Settings Button")]
    [InlineData("Fight")]
    public void The_board_is_out_of_reach_under_a_popup_and_in_a_wave(string button)
    {
        using var game = TestGame.AtStore();
        game.Plant(Planted);
        game.Click(button);
        game.Run(1.5f);

        game.Move(game.Cell(0), game.Cell(3));

        Assert.Equal(Planted, game.BoardText);
    }

    /// <summary>
    /// Each interruption is tried with an item from the store, which would cost money, and with the
    /// sprinkler already on the board.
    /// </summary>
    [Theory]
    [InlineData("focus", true)]
    [InlineData("focus", false)]
    [InlineData("rebuild", true)]
    [InlineData("rebuild", false)]
    [InlineData("skip", true)]
    [InlineData("skip", false)]
    public void An_interrupted_drag_changes_nothing_and_the_next_one_works(string interruption, bool fromStore)
    {
        using var game = TestGame.AtStore(money: 50);
        game.Carry(fromStore ? game.StoreSlot(0) : game.Cell(4), game.Cell(0));

        // The interruption comes while the pointer is still down. The release follows 0.3 seconds
        // later over a cell that could take the item, so a drag that was not cancelled would show
        // up as a changed board or as money spent.
        if (interruption == "focus")
            game.Send(new InputEvent.FocusLost());
        else if (interruption == "rebuild")
            game.Resolve<LevelManager>().RestartLevel();
        else
            game.Resolve<WaveManager>().ProceedToNextWave();
        game.Run(0.3f);
        game.Release(TestGame.ScreenPoint(game.Cell(0)));
        game.WaitForStore();

        Assert.Equal(("- - - - Sprinkler0", 50), (game.BoardText, game.Earnings));
        AssertAtRest(game);
        // A fresh purchase proves that the interrupted drag did not leave the input stuck.
        game.Move(game.StoreSlot(0), game.Cell(1));
        Assert.Equal("- Grape0 - - Sprinkler0", game.BoardText);
    }

    [Fact]
    public void A_second_stand_by_does_not_keep_the_board_in_reach_during_a_wave()
    {
        using var game = TestGame.AtStore();
        // Stand-by is entered again without a wave in between. However often it has opened the
        // board, the start of one wave must close it.
        game.Resolve<GameManager>().ChangeState(GameState.StandBy);
        game.WaitForStore();
        game.Click("Fight");
        game.Run(1.5f);

        game.Move(game.Cell(4), game.Cell(0));

        Assert.Equal("- - - - Sprinkler0", game.BoardText);
    }

    [Fact]
    public void A_wave_skipped_while_the_level_waits_does_not_leave_the_board_dead()
    {
        // The wave is skipped right after stand-by is entered, with no frame between. Once the
        // store is back, a drag from it must work again.
        using var game = TestGame.AtStore();
        game.Resolve<GameManager>().ChangeState(GameState.StandBy);
        game.Resolve<WaveManager>().ProceedToNextWave();
        game.WaitForStore();

        game.Move(game.StoreSlot(0), game.Cell(0));

        Assert.Equal("Grape0 - - - Sprinkler0", game.BoardText);
    }

    [Fact]
    public void Cells_are_counted_in_reading_order_around_the_gaps()
    {
        using var game = TestGame.AtStore(level: level => level.template.board = [".XX", "X.X", "XX."]);

        // The offset from the board's centre, divided by the pitch, gives columns and rows: (0, 1)
        // is the middle of the top row. In the template X is a cell and a dot is a gap, so ".XX"
        // yields (0, 1) and (1, 1). Rounding removes float noise.
        var places = game.Board.Slots.Select(cell => (cell.Owner.Position.XY() - Stage.BoardCenter) / BoardShape.Pitch);

        Assert.Equal(
            [new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(-1, -1), new(0, -1)],
            places.Select(place => Vector2.Round(place)));
    }

    /// <summary>
    /// The state after any finished or cancelled drag: no ghost or highlight, a fully visible store
    /// and items at normal size.
    /// </summary>
    private static void AssertAtRest(TestGame game)
    {
        Assert.False(game.IsShown("Ghost") || game.IsShown("Highlight") || game.IsShown("MergeHighlight"));
        // OfType drops the empty cells. The placeables in the scene must then be exactly those
        // held by cells, so a leftover or doubled item fails here.
        Assert.Equal(game.Board.Slots.Select(cell => cell.Placeable).OfType<Placeable>(), game.FindAll<Placeable>());
        Assert.All(game.FindAll<Placeable>(), item => Assert.Equal(1, item.Owner.LocalScale.X, 0.001f));
        Assert.Equal(1, game.Find<CanvasGroup>("Store").Alpha);
    }
}
