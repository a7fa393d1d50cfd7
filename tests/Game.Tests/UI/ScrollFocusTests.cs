/*
 * Checks where a scroll view moves to centre a point or an item, and how long that takes. The
 * constructor puts content 1000 wide into a viewport 400 wide, so a position from 0 to 1 covers
 * 600 units of travel.
 */
using QHelper.UI;

namespace QHelper.Tests;

public sealed class ScrollFocusTests : InterfaceFixture
{
    private readonly Widget _item = new("Item", Place.Left(650, 0, 50, 50));
    private readonly ScrollView _view;

    public ScrollFocusTests()
    {
        var content = new Widget("Content", Place.Left(500, 0, 1000, 800)) { _item };
        var viewport = new Widget("Viewport", Place.Sized(400, 400)) { content };
        viewport.Add(_view = new ScrollView(viewport, content) { Horizontal = true, Vertical = false });
        Put(viewport);
    }

    [Theory]
    [InlineData(700, 1, 0.8333f)]
    [InlineData(100, 1, 0)]
    [InlineData(1000, 1, 1)]
    [InlineData(350, 2, 0.3125f)]
    [InlineData(900, 0.3f, 0)]
    public void A_point_is_centred_as_far_as_the_content_allows(float x, float scale, float expected)
    {
        _view.Content.Scaled(scale, 1);

        // The position is (x * scale - 200) / (1000 * scale - 400), kept within 0 to 1: 700 gives
        // 500 / 600 = 0.8333, and 350 at scale 2 gives 500 / 1600 = 0.3125. At scale 0.3 the
        // content is narrower than the viewport, and 0 is expected.
        var position = _view.CalculateFocusedScrollPosition(new Vector2(x, 0));

        Assert.Equal(expected, position.X, 0.0001f);
        Assert.Equal(0.5f, position.Y);
    }

    [Theory]
    [InlineData("at once", 0)]
    [InlineData("routine", 0.5f)]
    [InlineData("tween", 2)]
    [InlineData("tween by speed", 0.375f)]
    public void An_item_comes_to_the_middle_in_the_time_asked_for(string way, float seconds)
    {
        // Stopping time for the routine alone shows that it runs on unscaled time.
        Time.Scale = way == "routine" ? 0 : 1;
        if (way == "at once")
            _view.FocusOnItem(_item);
        else if (way == "routine")
            _view.StartRoutine(_view.FocusOnItemCoroutine(_item, 2));
        else
            _view.FocusOnItemTween(_item, 2, isSpeedBased: way == "tween by speed");

        // The item rests at (650 - 200) / 600 = 0.75, so a tween at speed 2 needs 0.75 / 2 = 0.375
        // s.
        Assert.Equal(seconds, Game.RunUntil(() => Vector2.Distance(_item.WorldRect.Center, Middle) < 0.01f), 0.02f);
    }
}
