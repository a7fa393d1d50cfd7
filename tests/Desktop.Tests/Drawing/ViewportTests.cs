/*
 * Checks how Viewport turns a window pixel into a point on the 1080 by 1920 screen, and how large
 * the first window is on a given desktop.
 */
namespace QHelper.Tests;

public class ViewportTests
{
    /// <summary>
    /// At 540 by 960 a pixel covers 2 units and is taken at its centre, with Y pointing up: pixel
    /// 0, 0 gives 1, 1919. A width of 1540 adds 500 pixels on each side, so pixel 0 gives (0.5 -
    /// 500) * 2 = -999.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 1, 1919)]
    [InlineData(1540, 960, 500, 959, 1, 1)]
    [InlineData(540, 1160, 539, 100, 1079, 1919)]
    [InlineData(1540, 960, 0, 0, -999, 1919)]
    public void The_pointer_is_found_on_the_screen_in_a_window_of_any_shape(
        int width, int height, int pixelX, int pixelY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), new Viewport(width, height).PointerToScreen(pixelX, pixelY));

    [Theory]
    [InlineData(1366, 768, 387, 688)]
    [InlineData(720, 2000, 720, 1280)]
    [InlineData(5120, 2880, 1080, 1920)]
    public void The_first_window_fits_the_desktop(int desktopWidth, int desktopHeight, int width, int height) =>
        Assert.Equal(new Viewport(width, height), Viewport.FirstWindow(desktopWidth, desktopHeight));
}
