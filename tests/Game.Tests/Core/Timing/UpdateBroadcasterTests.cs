/*
 * Checks that the broadcaster calls its handlers in order and stays steady when they change the
 * list or throw. Handlers A and B append their letter to one string, which therefore records both
 * the calls and their order.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class UpdateBroadcasterTests
{
    private readonly UpdateBroadcaster _broadcaster = new();
    private string _calls = "";

    [Fact]
    public void Changes_made_during_a_tick_count_from_the_next()
    {
        _broadcaster.OnUpdate += Swap;
        _broadcaster.OnUpdate += A;

        _broadcaster.Tick();
        // Swap runs first, yet A is still called and B is not, because the tick keeps to the
        // handlers it began with.
        Assert.Equal("A", _calls);
        _broadcaster.Tick();
        Assert.Equal("AB", _calls);

        void Swap()
        {
            _broadcaster.OnUpdate -= A;
            _broadcaster.OnUpdate += B;
        }
    }

    [Fact]
    public void Removing_a_handler_takes_away_its_latest_addition_only()
    {
        _broadcaster.OnFixedUpdate += A;
        _broadcaster.OnFixedUpdate += B;
        _broadcaster.OnFixedUpdate += A;

        _broadcaster.FixedTick();
        _broadcaster.OnFixedUpdate -= A;
        _broadcaster.FixedTick();

        // The first tick gives ABA and the second AB; dropping the earlier A instead would have
        // ended in BA.
        Assert.Equal("ABAAB", _calls);
    }

    [Fact]
    public void A_handler_that_throws_does_not_stop_those_after_it()
    {
        using var game = GameDriver.Empty();
        _broadcaster.OnUpdate += () => throw new InvalidOperationException();
        _broadcaster.OnUpdate += A;

        Assert.Single(game.TakeErrors(_broadcaster.Tick));
        Assert.Equal("A", _calls);
    }

    private void A() => _calls += "A";

    private void B() => _calls += "B";
}
