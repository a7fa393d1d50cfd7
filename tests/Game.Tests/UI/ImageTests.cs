/*
 * Checks image geometry through the draw commands of a frame, not through the widgets.
 */
namespace QHelper.Tests;

public sealed class ImageTests : InterfaceFixture
{
    [Fact]
    public void An_icon_keeps_its_shape()
    {
        var coin = Sprite.Load("Icons/Coin");
        Put(new Widget("Icon", Place.Sized(900, 100)) { new Image(coin) });

        var area = Game.Draw().Commands[0].Area;

        // The 900 by 100 place is wider than the coin, so the height of 100 sets the width.
        Assert.Equal(coin.Size.X / coin.Size.Y, area.Width / 100, 0.001f);
    }

    [Fact]
    public void A_half_filled_bar_in_the_world_is_half_as_long_and_keeps_its_round_end()
    {
        var sprite = Sprite.Load("UI/BarFill");
        Game.Add(new SceneObject("Camera") { new Camera() });
        var bar = new Widget("Bar", Place.Sized(200, 40)) { new Image(sprite) { FillAmount = 0.5f } };
        Game.Add(new SceneObject("Fighter") { bar.Scaled(0.01f) }.At(2, 0));

        var corner = Game.Draw().Commands[^1];
        var onScreen = corner.Area.Transformed(corner.Transform.Flattened());

        // The bar is 200 * 0.01 = 2 units long around x = 2, so its filled half ends at 2, which
        // is 200 pixels right of the middle.
        Assert.Equal(Middle.X + 200, onScreen.Max.X, 0.01f);
        Assert.Equal(sprite.Border.Right, onScreen.Width, 0.01f);
        Assert.Equal(1, corner.Source.Max.X, 0.001f);
    }
}
