/*
 * Puts thousands of small items on a 512 by 512 page that cannot hold them all, so that older ones
 * must give way. The packer reports each eviction through its callback, from which the tests know
 * what is still held. Fixed seeds make the runs repeatable.
 */
namespace QHelper.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void Items_never_share_a_place_however_often_the_page_fills()
    {
        var page = new Rect(0, 0, 512, 512);
        var random = new Random(1);
        Dictionary<int, Rect> held = [];
        // Remove gives false for an item that is not held, so evicting one twice fails the test.
        var packer = new ShelfPacker<int>(512, item => Assert.True(held.Remove(item)));

        for (var item = 0; item < 3000; item++)
        {
            var (width, height) = (random.Next(1, 100), random.Next(1, 100));
            var (x, y) = packer.Place(item, width, height);
            var place = new Rect(x, y, width, height);

            Assert.Equal(place, place.Intersect(page));
            Assert.DoesNotContain(held.Values, other => !other.Intersect(place).IsEmpty);
            held.Add(item, place);
        }

        // What is held at the end must cover at least 40% of the page.
        Assert.InRange(held.Values.Sum(place => place.Width * place.Height) / (512 * 512), 0.4f, 1);
    }

    [Fact]
    public void What_is_used_keeps_its_place_while_the_rest_gives_way()
    {
        var random = new Random(2);
        List<int> evicted = [];
        var packer = new ShelfPacker<int>(512, evicted.Add);
        // The second value is the Y of the item's place, and Touch takes it to mark what stands
        // there as used.
        var (_, road) = packer.Place(-1, 300, 300);

        for (var item = 0; item < 3000; item++)
        {
            packer.Place(item, random.Next(1, 100), random.Next(1, 100));
            packer.Touch(road);
        }

        Assert.DoesNotContain(-1, evicted);
        // Most of the 3000 small items must have been evicted, or the touched one was never under
        // pressure.
        Assert.InRange(evicted.Count, 2000, 3000);
    }
}
