using QHelper.Core;
using QHelper.UI;

namespace QHelper.Playtest;

/// <summary>Opens every popup that has a button on the screen, and presses all buttons on all its pages.</summary>
internal sealed class PopupTour(GameRun game)
{
    private const float Settle = 0.4f;
    private const int MostGlances = 100;
    private const int MostPresses = 2000;

    private static readonly string[] Entries =
        ["Settings Button", "Shop Button", "Missions Button", "Battle Pass Button", "Heroes Button", "Offer Button"];

    private readonly HashSet<Button> _pressed = [];

    public int Presses { get; private set; }

    /// <summary>Goes on if the level has ended, and makes the round in the first build phase.</summary>
    public void Walk()
    {
        var player = new IdlePlayer(game);
        for (var glances = 0; game.State is GameState.Finish or GameState.Fail && glances < MostGlances; glances++)
            player.Act();
        game.WaitForStore();
        _pressed.Clear();
        Explore();
        foreach (var entry in Entries.Where(game.CanClick))
        {
            Press(game.Find(entry));
            Explore();
        }
    }

    private static bool IsWayOut(Button button) => Player.WaysOut.Contains(button.Owner.Name);

    /// <summary>A page is finished before the next is turned to, and inner tabs come before outer ones.</summary>
    private static int Urgency(Button button) => button.Owner.Get<TabButtonUI>() is null ? int.MaxValue
        : button.Owner.Path.Count(letter => letter == '/');

    private void Explore()
    {
        while (game.FindAll<IPopup>().LastOrDefault() is { } popup)
        {
            if (Presses > MostPresses)
                throw new DriverException($"The popup \"{popup.Owner.Name}\" cannot be left.");

            game.Draw();
            var buttons = popup.Owner.GetAllInChildren<Button>().Where(button => button.IsRunning).ToList();
            var next = buttons.Where(button => !IsWayOut(button) && !_pressed.Contains(button)).MaxBy(Urgency)
                ?? buttons.First(IsWayOut);
            _pressed.Add(next);
            Press(next.Owner);
        }
    }

    private void Press(SceneObject button)
    {
        if (button.GetInParents<ScrollView>() is { } list)
            list.Content.Position += new Vector3(0, list.Viewport.WorldRect.Center.Y - button.Position.Y, 0);
        game.Step();
        game.Click(button);
        game.Run(Settle);
        Presses++;
    }
}
