/*
 * Checks how a tab bar switches pages. The constructor registers three tabs with their pages, the
 * last one locked and the middle one the default, and only then puts the bar on the canvas, so the
 * tabs are known when it starts.
 */
using QHelper.UI;

namespace QHelper.Tests;

public sealed class TabsTests : InterfaceFixture
{
    private readonly TabsUIHorizontal _tabs = new() { DefaultTab = 1, MoveTabs = true };

    public TabsTests()
    {
        var bar = new Widget("Bar") { _tabs, new HorizontalLayout { AlignsAcross = false } };
        for (var i = 0; i < 3; i++)
        {
            var button = new Button();
            var (tab, page) = (new TabButtonUI(button) { IsLocked = i == 2 }, new TabContentUI());
            bar.Add(new Widget($"Tab{i}", Place.Sized(200, 200)) { button, tab });
            Put(new Widget($"Page{i}") { page });
            _tabs.AddTabButton(tab, page);
        }

        // The handler is attached before the bar starts, so the empty Calls expected below also
        // shows that choosing the default tab is not announced.
        _tabs.OnTabChange += index => Calls.Add($"Tab{index}");
        Put(bar);
    }

    [Fact]
    public void A_click_swaps_the_pages_and_slides_the_buttons()
    {
        Game.Click("Tab0");
        Game.Run(0.2f);

        Assert.Equal(["Tab0"], Calls);
        Assert.Equal((true, false), (Game.IsShown("Page0"), Game.IsShown("Page1")));
        // The selected button ends 42 units up, and the one left behind returns to 0.
        Assert.Equal((42, 0), (Game.Find("Tab0").LocalPosition.Y, Game.Find("Tab1").LocalPosition.Y));
    }

    [Fact]
    public void The_selected_tab_a_locked_one_and_an_unknown_one_change_nothing()
    {
        Game.Click("Tab1");
        Game.Click("Tab2");
        _tabs.SelectTab(1);
        // The tabs have the indices 0 to 2, so 7 is out of range and must be ignored.
        _tabs.SelectTab(7);
        Assert.Empty(Calls);
        Assert.Equal((false, true, false), (Game.IsShown("Page0"), Game.IsShown("Page1"), Game.IsShown("Page2")));

        // The same click now works, so the lock was what stopped it.
        Game.Find<TabButtonUI>("Tab2").Unlock();
        Game.Click("Tab2");
        Assert.Equal(2, _tabs.CurrentTab);
    }
}
