/*
 * Plays by chance: the constructor builds a table of weighted moves, and a call of Act carries out
 * one drawn from it. The moves share the game's pointer and key state, so a button or key that one
 * leaves down changes what a later one does. Their choices come from the dice passed in, so
 * adding, dropping or reordering a draw changes what a seed replays. StepAside puts input, time
 * scale and cameras back so that another player can take over.
 */
using QHelper.Gameplay;

namespace QHelper.Playtest;

/// <summary>Does anything that hands can do, at any moment, with just enough sense to get somewhere.</summary>
internal sealed class Monkey
{
    private const string DeveloperPanel = "Developer Panel/Options";
    private static readonly string[] Texts = ["7", "50", "-1", "0.5", "1e99", "NaN", "99999999999", " ", "é∞"];

    private readonly GameRun _game;
    private readonly Random _dice;
    private readonly Action[] _moves;
    private readonly List<(CameraFollow Camera, Vector3 Offset, Quaternion Rotation)> _cameras = [];

    public Monkey(GameRun game, Random dice)
    {
        (_game, _dice) = (game, dice);
        var player = new SensiblePlayer(game);
        (int Weight, Action Move)[] moves =
        [
            (24, () => Repeat(4, () => IfInLevel(player.Act))),
            (30, () => Click(OnControl(), PointerButton.Primary)),
            (6, () => Click(Anywhere(), AnyButton())),
            (40, () => Drag(OnItem(), dice.OneIn(6) ? Anywhere() : OnItem())),
            (6, () => Drag(OnControl(), Anywhere())),
            (12, () => Toggle(dice.OneIn(3) ? OnControl() : OnItem(), AnyButton())),
            (6, () => game.MovePointer(OnItem())),
            (6, () => game.TurnWheel(Anywhere(), dice.Next(-12, 13))),
            (3, PressKeys),
            (1, () => game.Type(dice.Pick(Texts))),
            (2, () => game.Send(new InputEvent.FocusLost())),
            (1, () => JumpClock(game.Machine, dice)),
            (1, () => game.Machine.IsNetworkReachable = !dice.OneIn(4)),
            (2, () => game.Draw()),
            (30, () => game.Step((int)dice.Magnitude(240))),
        ];
        // A move is repeated as often as its weight, so an even pick follows the weights. They add
        // up to 170, which gives the drag between items, at 40, nearly one turn in four.
        _moves = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
    }

    private Input Input => _game.Runtime.Input;

    /// <summary>Sets the wall clock forward or back, by anything from a second to three years.</summary>
    public static void JumpClock(FakeMachine machine, Random dice) => machine.Clock.AdjustTime(
        machine.Clock.GetUtcNow().AddSeconds(dice.Magnitude(1e8) * (dice.OneIn(3) ? -1 : 1)));

    public void Act()
    {
        // The cameras must be recorded before the first move can disturb them, as StepAside
        // restores these values. While none is found the list stays empty, and the next call looks
        // again.
        if (_cameras.Count == 0)
        {
            _cameras.AddRange(_game.Runtime.Scenes.Objects.Select(node => node.Get<CameraFollow>())
                .OfType<CameraFollow>().Select(camera => (camera, camera.Offset, camera.Owner.LocalRotation)));
        }

        _dice.Pick(_moves)();
    }

    /// <summary>Lets go of everything, and undoes those of a developer's options that are meant to stop play.</summary>
    public void StepAside()
    {
        _game.Send(new InputEvent.FocusLost());
        // The key is tapped only while the panel is shown, since F1 would otherwise be one more
        // random input.
        if (_game.IsShown(DeveloperPanel))
            _game.Tap(Key.F1);
        Time.Scale = 1;
        foreach (var (camera, offset, rotation) in _cameras)
            (camera.Offset, camera.Owner.LocalRotation) = (offset, rotation);
        _game.RunUntil(() => _game.IsShown("Interface"));
    }

    private void IfInLevel(Action move)
    {
        // Outside a level the move is dropped, and the turn is spent.
        if (_game.Runtime.Scenes.Find<SlotController>() is not null)
            move();
    }

    private void Repeat(int most, Action move)
    {
        // Counting down to zero inclusive gives 1 to most runs: with most at 4, a draw of 3 runs
        // the move four times, and a draw of 0 once.
        for (var times = _dice.Next(most); times >= 0; times--)
            move();
    }

    private void Click(Vector2 point, PointerButton button)
    {
        // If the button was up, the two toggles press and release it. If an earlier move left it
        // down, the first toggle releases it and the second is skipped. One time in four the click
        // is followed by another, which can make a double click.
        do
        {
            Toggle(point, button);
            if (Input.Pointer.IsHeld(button))
                Toggle(point, button);
        }
        while (_dice.OneIn(4));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // A button still held means that a drag is under way, so this ends it at the target and
        // ignores the starting point.
        if (Input.Pointer.IsHeld(PointerButton.Primary))
            _game.Release(to);
        else
            _game.Drag(from, to);
    }

    /// <summary>Presses a button or lets go of it, so that anything can happen in the middle of a drag.</summary>
    private void Toggle(Vector2 point, PointerButton button) =>
        _game.Send(new InputEvent.PointerChanged(point, button, !Input.Pointer.IsHeld(button)));

    private void PressKeys()
    {
        // An open panel gets F1 half the time, so that it seldom stays open for long.
        var key = _game.IsShown(DeveloperPanel) && _dice.OneIn(2) ? Key.F1 : _dice.Pick(Enum.GetValues<Key>());
        if (_dice.OneIn(2))
            _game.Hold(Key.LeftControl);
        _game.Tap(key);
        // Control is let go three times in four, whether or not it was held, so it can stay down
        // into later moves.
        if (!_dice.OneIn(4))
            _game.LetGo(Key.LeftControl);
    }

    private PointerButton AnyButton() =>
        _dice.OneIn(4) ? _dice.Pick(Enum.GetValues<PointerButton>()) : PointerButton.Primary;

    /// <summary>A point of the screen, or a little outside it.</summary>
    private Vector2 Anywhere() =>
        (new Vector2(_dice.NextSingle(), _dice.NextSingle()) * 1.1f - new Vector2(0.05f)) * Screen.DesignSize;

    private Vector2 OnItem() =>
        OnOneOf(_game.FindAll<Component>().Where(part => part is Slot or StoreSlot), reachableOnly: false);

    /// <summary>
    /// One time in eight a control that is out of reach may be chosen too.
    /// </summary>
    private Vector2 OnControl() => OnOneOf(_game.FindAll<Control>(), reachableOnly: !_dice.OneIn(8));

    private Vector2 OnOneOf(IEnumerable<Component> targets, bool reachableOnly)
    {
        var shuffled = targets.Select(target => target.Owner).ToArray();
        _dice.Shuffle(shuffled);
        // The first match in shuffled order is a fair pick among those that qualify. With no
        // targets, or none in reach, the point falls anywhere.
        return Array.Find(shuffled, target => !reachableOnly || GameDriver.IsInReach(target)) is { } chosen
            ? GameDriver.ScreenPoint(chosen)
            : Anywhere();
    }
}
