/*
 * Builds one sheet for each game state and puts them side by side under a single widget, together
 * with the controller that switches between them. Build makes the menu and game sheets itself, and
 * takes the fail and finish sheets from helpers that share Verdict for their emblem, ribbon and
 * text. The helpers return the panel component rather than its widget, because the controller
 * needs the component while the tree needs its Owner.
 */
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Lays out the four panels of the game states.</summary>
public static class PanelsLayout
{
    /// <param name="whilePlaying">What the game panel holds.</param>
    public static Widget Build(params SceneObject[] whilePlaying)
    {
        // The main menu lasts a tenth of a second, so anything drawn on it would only flicker.
        var mainMenu = Theme.Sheet("Main Menu").Add(new MainMenuPanel());
        var game = Theme.Sheet("Game Panel", whilePlaying).Add(new GamePanel());
        var (fail, finish) = (Fail(), Finish());
        return new Widget("Panels")
        {
            new PanelsController(mainMenu, game, fail, finish),
            mainMenu.Owner,
            game.Owner,
            fail.Owner,
            finish.Owner,
        };
    }

    private static FailPanel Fail()
    {
        var retry = Theme.Button("Retry", Place.Center(0, -380, 480, 160), ButtonSkin.Orange, "Retry", 72);
        var verdict = Verdict("UI/Defeat", "UI/RibbonGrey", "Level Failed", "The wall has fallen.");
        return Theme.Sheet("Fail Panel", Theme.Dimmer(), verdict, retry.Owner).Add(new FailPanel(retry));
    }

    private static FinishPanel Finish()
    {
        var next = Theme.Button("Next", Place.Center(0, -380, 480, 160), ButtonSkin.Green, "Next", 72);
        // The button sits in a wrapper that starts inactive, so the finish sheet opens without it.
        // FinishPanel receives the wrapper's CanvasGroup along with the button.
        var nextLevelView = new Widget("Next Level") { next.Owner }.Inactive().Add(new CanvasGroup());
        return Theme.Sheet(
                "Finish Panel",
                Theme.Dimmer(),
                Theme.Rays(Place.Center(0, 280, 1000, 1000)),
                Theme.Confetti(Place.Center(0, 380, 0, 0)),
                Verdict("UI/Victory", "UI/Ribbon", "Level Complete", "The garden is safe!"),
                nextLevelView.Owner)
            .Add(new FinishPanel(next, nextLevelView));
    }

    /// <summary>
    /// The line of text has the same centre as the toast picture and must move with it. At 540 by
    /// 70 inside 600 by 104, it keeps a margin of 30 at the sides and 17 above and below.
    /// </summary>
    private static Widget Verdict(string emblem, string ribbon, string title, string line) => new("Verdict")
    {
        new PopIn(),
        Theme.Picture(emblem, Place.Center(0, 296, 560, 520)),
        Theme.Ribbon(Place.Center(0, -40, 840, 160), Theme.ArtLabel(title, 76), ribbon),
        Theme.Picture("UI/Toast", Place.Center(0, -196, 600, 104)),
        new Widget("Line", Place.Center(0, -196, 540, 70)) { Theme.ArtLabel(line, 48) },
    };
}
