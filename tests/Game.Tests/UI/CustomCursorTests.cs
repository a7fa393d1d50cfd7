/*
 * Checks that a second press restarts the time for which the pressed cursor shows: 0.2 s count
 * from that press, not from the click 0.1 s before.
 */
namespace QHelper.Tests;

public class CustomCursorTests
{
    [Fact]
    public void The_pressed_pointer_shows_for_a_moment_after_the_latest_click()
    {
        using var game = TestGame.Start();
        var nowhere = new Vector2(540, 1500);
        game.Click(nowhere);
        game.Run(0.1f);

        game.Press(nowhere);

        Assert.Equal("UI/CursorPressed", game.Machine.Cursor.Picture?.Name);
        Assert.Equal(0.2f, game.RunUntil(() => game.Machine.Cursor.Picture?.Name == "UI/Cursor"), 0.02f);
    }
}
