/*
 * Drives the shop through a whole running game: each test starts a TestGame, adjusts the save or
 * the content before the start, clicks as a player would and then reads what the scene shows.
 * WithShop begins at level 2, OpenShop clicks through to a tab and lets half a second pass, and
 * ShownToy reduces the preview to a "category/toy" text that the tests compare. Every game is
 * disposed at the end of its own test, so no picks carry over.
 */
using QHelper.Meta;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

public class ShopTests
{
    /// <summary>
    /// The rows pin both conditions: level 1 is too early even with the shop enabled, level 2 is
    /// enough, and a disabled shop hides the button at that same level.
    /// </summary>
    [Theory]
    [InlineData(1, SettingState.Enabled, false)]
    [InlineData(2, SettingState.Enabled, true)]
    [InlineData(2, SettingState.Disabled, false)]
    public void The_button_shows_from_the_start_level_unless_the_shop_is_off(int level, SettingState shop, bool shows)
    {
        using var game = TestGame.Start(
            TestGame.AtLevel(level), content => content.Load<SDKSettings>("Settings/Sdk").shop = shop);

        Assert.Equal(shows, game.CanClick("Shop Button"));
    }

    [Theory]
    [InlineData(0, false, "Take it", "Icons/Play")]
    [InlineData(1, false, "USE", "Icons/Ticket")]
    [InlineData(0, true, "USE", "Icons/Ticket")]
    public void A_rewarded_button_follows_the_tickets_each_time_it_appears(
        int tickets, bool isUnlimited, string text, string icon)
    {
        // Starting with five tickets matters: the button first appears with tickets in hand, so
        // the row with none passes only if the next appearance works out the text and icon again.
        using var game = TestGame.WithShop(data => data.currency.Set(CurrencyType.SkipIts, 5));
        var (image, label) = (new Image(Sprite.Load("Icons/Play")), new Label("Take it", new TextStyle(40)));
        var button = game.Add(new SceneObject("Rewarded") { new SkipItsButtonUpdater(image, label) });

        // The tickets change while the button is hidden, so the reactivation below is what has to
        // bring the new look. Changing them on a visible button would test something else.
        button.IsActive = false;
        game.Resolve<CurrencyManager>().Save(CurrencyType.SkipIts, tickets);
        game.Resolve<CurrencyManager>().SetUnlimited(CurrencyType.SkipIts, isUnlimited);
        button.IsActive = true;

        Assert.Equal((text, icon), (label.Text, image.Sprite!.Name));
    }

    [Fact]
    public void A_category_opens_on_its_selected_toy_and_remembers_another_pick()
    {
        using var game = TestGame.WithShop();
        game.OpenShop("Toys");
        Assert.Equal("Squirters/Dewdrop", ShownToy(game));

        game.Click("Button Drenchers");
        Assert.Equal("Drenchers/Hydrant", ShownToy(game));

        game.Click("Toys Page/Old Can");
        Assert.Equal("Drenchers/OldCan", ShownToy(game));
        // The selection mark is a child of the picked item, so its parent's name tells which item
        // carries it.
        Assert.Equal("Old Can", game.Find("Content Drenchers/Selected").Parent!.Name);

        // Leaving for another category and coming back shows that the pick is kept per category
        // and not just on the open page.
        game.Click("Button Streamers");
        Assert.Equal("Streamers/CornCob", ShownToy(game));

        game.Click("Button Drenchers");
        Assert.Equal("Drenchers/OldCan", ShownToy(game));
        var adapter = game.Resolve<ShopCategory3Adapter>();
        Assert.Equal(ShopItemStateType.Default, adapter.GetItemState(ShopItemType.Pistol3));
        Assert.Equal(ShopItemStateType.Rewarded, adapter.GetItemState(ShopItemType.Pistol4));
    }

    [Fact]
    public void The_preview_comes_and_goes_with_the_toy_page()
    {
        using var game = TestGame.WithShop();
        game.OpenShop();
        Assert.False(game.IsShown("Shop/Preview"));

        // The preview must go when the toy page is left for another tab, not only when the shop
        // closes.
        game.Click("Toys Tab");
        game.Click("Tickets Tab");
        Assert.False(game.IsShown("Shop/Preview"));

        // Here the shop closes while the toy page is still open. ShownToy then demands exactly one
        // preview, so a leftover from the first visit would fail the test as surely as a missing
        // one.
        game.Click("Toys Tab");
        game.CloseShop();
        game.OpenShop("Toys");
        Assert.Equal("Squirters/Dewdrop", ShownToy(game));
    }

    [Theory]
    [InlineData(true, ShopItemRotateDirection.Left, -40)]
    [InlineData(true, ShopItemRotateDirection.Right, 40)]
    [InlineData(false, ShopItemRotateDirection.Right, 0)]
    public void A_toy_turns_as_its_category_says(bool rotate, ShopItemRotateDirection direction, float degrees)
    {
        using var game = TestGame.WithShop(content: content =>
        {
            // The speed is 40 in each row, so one second of running gives -40 for left, 40 for
            // right and 0 when turning is off, whatever the direction says.
            var category = content.Named<ShopItemSettings>("Squirters");
            (category.Rotate, category.RotateDirection, category.RotateSpeed) = (rotate, direction, 40);
        });
        game.OpenShop("Toys");
        var toy = game.Find<ShopItemPreview>().Owner;
        var before = toy.LocalEulerAngles.Y;

        game.Run(1);

        // The shortest turn is compared because an angle may wrap: from 350 to 30 degrees is a
        // turn of 40, while plain subtraction gives -320.
        Assert.Equal(degrees, Euler.ShortestTurn(before, toy.LocalEulerAngles.Y), 0.1f);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Tab Squirters")]
    [InlineData(3, "Tab Squirters, Separator, Tab Streamers, Separator, Tab Drenchers")]
    public void Separators_stand_only_between_category_tabs(int categories, string bar)
    {
        // Keeps the first so many of three categories: for 1 it calls RemoveRange(1, 2), for 0 it
        // removes all three and for 3 none.
        using var game = TestGame.WithShop(content: content => content.Load<ShopSettings>("Settings/Shop")
            .GetItemPreviewContainer().GetPreviewSettings().RemoveRange(categories, 3 - categories));

        game.OpenShop("Toys");

        Assert.Equal(bar, string.Join(", ", game.Find("Categories").Children.Select(child => child.Name)));
    }

    /// <summary>
    /// Fails unless exactly one preview exists in the scenes, so each use also checks that an
    /// earlier toy has gone.
    /// </summary>
    private static string ShownToy(TestGame game)
    {
        var toy = Assert.Single(game.FindAll<ShopItemPreview>()).Owner;
        return $"{toy.Parent!.Name}/{toy.Name}";
    }
}
