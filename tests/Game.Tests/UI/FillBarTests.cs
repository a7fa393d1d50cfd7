/*
 * Checks the timing of a fill bar that hides itself when done. The constructor puts the bar on the
 * canvas inactive and empty, so each test also shows whether filling brings it up.
 */
using QHelper.UI;

namespace QHelper.Tests;

public sealed class FillBarTests : InterfaceFixture
{
    private readonly Image _fill = new(Sprite.White) { FillAmount = 0 };
    private readonly FillBar _bar;

    public FillBarTests()
    {
        _bar = new FillBar(_fill) { DisableOnComplete = true };
        Put(new Widget("Bar") { _bar, _fill }.Inactive());
    }

    [Fact]
    public void A_bar_fills_at_its_speed_and_hides_itself_later_even_in_a_paused_game()
    {
        // Half the bar takes 0.5 s, and 1.5 is the wait before it hides, which must run on at a
        // time scale of 0.
        _bar.SetFillAmount(0.5f, 1.5f);
        Assert.Equal(0.5f, Game.RunUntil(() => _fill.FillAmount == 0.5f), 0.001f);

        Time.Scale = 0;
        Assert.Equal(1.5f, Game.RunUntil(() => !Game.IsShown("Bar")), 0.02f);
    }

    [Fact]
    public void Filling_a_bar_calls_off_every_pending_hide()
    {
        _bar.DisableBar(1);
        _bar.DisableBar(0);

        _bar.SetFillAmountDirect(7);
        // Two seconds outlast both delays, and the 7 must have been clamped to 1.
        Game.Run(2);

        Assert.Equal((true, 1), (Game.IsShown("Bar"), _fill.FillAmount));
    }

    [Fact]
    public void A_reset_bar_stays_empty_and_hidden()
    {
        _bar.SetFillAmount(1, 5);
        Game.Run(0.5f);

        _bar.Reset();
        Game.Run(1);

        Assert.Equal((false, 0), (Game.IsShown("Bar"), _fill.FillAmount));
    }
}
