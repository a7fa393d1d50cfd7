/*
 * Checks the texts that float up from damage and healing: their wording, drift, lifetime and
 * reuse. Pool builds a controller over two labels, so that a third text has to take over one still
 * in flight. The first test runs in an Arena game because it needs a real enemy as the attacker;
 * the other needs only an empty driver.
 */
using QHelper.Gameplay;

namespace QHelper.Tests;

public class FloatingTextTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, -2)]
    public void Damage_is_rounded_up_and_drifts_by_who_dealt_it_and_then_fades(bool isFromEnemy, float drift)
    {
        using var game = Arena.Start();
        var (controller, labels) = Pool(game);

        // 12.1 is shown as 13. An enemy attacker sends the text to the right, none sends it to the
        // left.
        controller.ShowDamageText(Vector3.Zero, 12.1f, isFromEnemy ? game.Put(Arena.Enemy(), 0, 5) : null);

        Assert.Equal("13", labels[0].Text);
        Assert.Equal(0.6f, game.RunUntil(() => !labels[0].IsRunning), 0.02f);
        Near.Equal(new Vector3(drift, 1, 0), labels[0].Owner.Position, within: 0.25f);
    }

    [Fact]
    public void A_text_that_is_reused_in_flight_starts_over_and_still_ends_upright()
    {
        using var game = GameDriver.Empty();
        var (controller, labels) = Pool(game);
        controller.ShowDamageText(Vector3.Zero, 1, null);
        controller.ShowDamageText(Vector3.Zero, 2, null);
        game.Run(0.3f);

        // Both labels are in use, so the older is taken halfway through its 0.6 s. It must then
        // run the full 0.6 s again and keep no tilt from the broken-off flight.
        controller.ShowHealText(new Vector3(5, 5, 0), 3);
        Assert.Equal(("3", controller.HealColor), (labels[0].Text, labels[0].Color));

        Assert.Equal(0.6f, game.RunUntil(() => !labels[0].IsRunning), 0.02f);
        Near.Equal(new Vector3(5, 5.2f, 0), labels[0].Owner.Position, within: 0.25f);
        Near.Equal(Vector3.UnitY, labels[0].Owner.Up);
    }

    private static (FloatingTextController, Label[]) Pool(GameDriver game)
    {
        Label[] labels = [new("", new TextStyle(40)), new("", new TextStyle(40))];
        FloatingText[] texts =
            [.. labels.Select(label => game.Add(new Widget("Text") { label }.Inactive()).Add(new FloatingText(label)))];
        var controller = game.Add(new SceneObject("Texts"))
            .Add(new FloatingTextController(texts) { Speed = 0.5f, Movement = new Vector3(2, 1, 0), JumpPower = 1 });
        game.Step();
        return (controller, labels);
    }
}
