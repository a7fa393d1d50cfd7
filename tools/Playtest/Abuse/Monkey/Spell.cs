/*
 * Play runs one start after another on the same machine until the game time is used up, and checks
 * after each that the save reads back as it was left. CountFrame takes the time off as frames are
 * stepped, including those of a rescue, so the remainder can fall below zero. The dice are shared
 * by the spell and its monkeys, so an extra draw anywhere shifts all that follows.
 */
using QHelper.Gameplay;
using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>The monkey's time with one saved game, over several starts. The seed decides all of it.</summary>
internal sealed class Spell(FakeMachine machine, int seed, Tally tally)
{
    private const int MovesPerStart = 1500;
    private const int MovesPerRescue = 1200;

    private readonly Random _dice = new(seed);
    private double _secondsLeft;

    public void Play(int minutes)
    {
        _secondsLeft = 60 * minutes;
        // Only the first start gets a prepared save; later ones pass null and go on with the same
        // machine.
        for (var save = FirstSave; _secondsLeft > 0; save = null)
        {
            var left = PlayUntilQuit(save);
            SaveCheck.Verify(left, machine);
            if (_dice.OneIn(2))
                Monkey.JumpClock(machine, _dice);
        }
    }

    /// <summary>A new player, or one who has come some way and has something to spend.</summary>
    private void FirstSave(Data data)
    {
        if (_dice.OneIn(4))
            return;

        var levels = Runtime.Current.Content.Load<LevelSettings>("Levels").levels;
        GameRun.AtLevel(_dice.Next(levels.Count) + 1)(data);
        // Amounts run from 1 to just under 100,000, and about half are below 316.
        foreach (var type in Enum.GetValues<CurrencyType>())
            data.currency.Set(type, (int)_dice.Magnitude(100_000));
    }

    private Data PlayUntilQuit(Action<Data>? save)
    {
        using var game = new GameRun(save, machine: machine, seed: _dice.Next());
        var monkey = new Monkey(game, _dice);
        game.Stepped += new BoardLedger(game).Verify;
        game.Stepped += CountFrame;
        Interlocked.Increment(ref tally.Starts);

        while (_secondsLeft > 0 && !_dice.OneIn(MovesPerStart))
        {
            Interlocked.Increment(ref tally.Moves);
            monkey.Act();
            AmountCheck.Verify(game);
            // Running out of time also forces a rescue, so a spell does not end on a level that
            // cannot be finished. A random quit skips it and may leave a level half played.
            if (_dice.OneIn(MovesPerRescue) || _secondsLeft <= 0)
            {
                Interlocked.Increment(ref tally.Rescues);
                monkey.StepAside();
                Rescue.EndLevel(game);
            }
        }

        return game.Saved;
    }

    private void CountFrame()
    {
        _secondsLeft -= Runtime.FrameLength;
        Interlocked.Increment(ref tally.Frames);
    }
}
