/*
 * Checks when panels and popups take input, how their fades follow the clock, and in which order
 * their hooks and events come. Hidden builds a view with an Ok button on an inactive widget; the
 * nested Panel and Popup write each hook to a list, and the tests compare that list with what
 * CanClick and IsShown report.
 */
using QHelper.UI;

namespace QHelper.Tests;

public sealed class PanelAndPopupTests : InterfaceFixture
{
    [Fact]
    public void A_panel_takes_input_only_between_its_fades_which_run_in_a_paused_game()
    {
        var panel = Hidden("Panel", new Panel(Calls));
        panel.OnOpened += _ => Calls.Add("opened");
        panel.OnClosed += _ => Calls.Add("closed");
        Time.Scale = 0;

        panel.Open(0.5f, 0.25f);
        // The two arguments add up, 0.5 + 0.25 = 0.75 s, before the button can be clicked, and a
        // time scale of 0 does not hold this up.
        Assert.Equal(0.75f, Game.RunUntil(() => Game.CanClick("Panel/Ok")), 0.001f);

        panel.Close(0, 0.5f);
        // No frame has run since Close, so input must stop within the call itself.
        Assert.False(Game.CanClick("Panel/Ok"));
        Assert.Equal(0.5f, Game.RunUntil(() => !Game.IsShown("Panel")), 0.001f);
        Assert.Equal(["init", "before open", "after open", "opened", "after close", "closed"], Calls);
    }

    [Fact]
    public void Without_a_fade_a_panel_opens_in_the_next_update_and_closes_at_once()
    {
        var panel = Hidden("Panel", new Panel(Calls));

        panel.Open(0, 0);
        // Showing the panel and BeforeOpen happen inside Open, while AfterOpen waits for the next
        // frame.
        Assert.Equal((true, "before open"), (Game.IsShown("Panel"), Calls[^1]));
        Game.Step();
        Assert.Equal("after open", Calls[^1]);

        panel.Close(0, 0);
        Assert.Equal((false, "after close"), (Game.IsShown("Panel"), Calls[^1]));
    }

    [Fact]
    public void A_popup_takes_input_at_once_and_fades_in_game_time()
    {
        var popup = Hidden("Popup", new Popup(Calls));
        Time.Scale = 0;

        popup.Show(() => Calls.Add("callback"));
        Game.Run(1);
        // With time stopped the fade cannot end, so OnShow and the callback are still due although
        // the button already works.
        Assert.Equal((true, "before show"), (Game.CanClick("Popup/Ok"), Calls[^1]));

        Time.Scale = 1;
        Game.Run(1);
        popup.Hide();
        // This is the second number that Popup passes to its base.
        Assert.Equal(0.5f, Game.RunUntil(() => !Game.IsShown("Popup")), 0.001f);
        Assert.Equal(["init", "before show", "show", "callback", "hide"], Calls);
    }

    [Fact]
    public void What_is_opened_again_while_it_fades_out_stays()
    {
        var (panel, popup) = (Hidden("Panel", new Panel([])), Hidden("Popup", new Popup(Calls)));
        panel.Close(1, 0);
        // Hiding twice checks that Show calls off both requests, not just the latest.
        popup.Hide();
        popup.Hide();
        Game.Run(0.1f);

        panel.Open(0.1f, 0);
        popup.Show();
        // Two seconds outlast the close of 1 s and the hide of 0.5 s, so either would have shown
        // by now if it were still pending.
        Game.Run(2);

        Assert.Equal((1, 1), (Game.Find<CanvasGroup>("Panel").Alpha, Game.Find<CanvasGroup>("Popup").Alpha));
        Assert.DoesNotContain("hide", Calls);
    }

    [Fact]
    public void Only_the_popup_that_was_shown_last_takes_input()
    {
        var (upper, lower) = (Hidden("Upper", new Popup([])), Hidden("Lower", new Popup([])));
        // Both buttons start in the middle, so one is moved away; otherwise one could cover the
        // other and hide the effect of the popup order. The search goes through the scene's
        // objects because Find skips inactive ones.
        Game.Runtime.Scenes.Objects.First(node => node.Name == "Ok").At(0, 300);

        lower.Show();
        upper.Show();
        Assert.Equal((true, false), (Game.CanClick("Upper/Ok"), Game.CanClick("Lower/Ok")));

        upper.Hide();
        Assert.True(Game.CanClick("Lower/Ok"));
    }

    private T Hidden<T>(string name, T view) where T : Component
    {
        // The group starts transparent and closed to input, so a button that can be clicked proves
        // that the view opened the group.
        var group = new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false };
        Put(new Widget(name) { view, group, new Widget("Ok", Place.Sized(100, 100)) { new Button() } }.Inactive());
        return view;
    }

    private sealed class Panel(List<string> calls) : IPanel
    {
        protected override void OnInit() => calls.Add("init");

        protected override void BeforeOpen() => calls.Add("before open");

        protected override void AfterOpen() => calls.Add("after open");

        protected override void AfterClose() => calls.Add("after close");
    }

    private sealed class Popup(List<string> calls) : IPopup(0.25f, 0.5f)
    {
        protected override void OnInit() => calls.Add("init");

        protected override void OnBeforeShow() => calls.Add("before show");

        protected override void OnShow() => calls.Add("show");

        protected override void OnHide() => calls.Add("hide");
    }
}
