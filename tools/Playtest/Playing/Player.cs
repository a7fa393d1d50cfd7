using QHelper.Core;
using QHelper.Gameplay;
using QHelper.UI;

namespace QHelper.Playtest;

/// <summary>Someone who plays by pointer. Each move starts from a fresh look, so any state can be taken over.</summary>
public abstract class Player(GameRun game)
{
    /// <summary>The seconds after which a wave, or a build phase, counts as stalled.</summary>
    public const float Patience = 90;

    private const float Glance = 0.25f;

    /// <summary>The names of the buttons that close a popup.</summary>
    public static IReadOnlyList<string> WaysOut { get; } = ["Close", "Continue", "No Thanks"];

    protected GameRun Game { get; } = game;

    /// <summary>Plays the level to its end. When it has ended already, plays the next one or the next try.</summary>
    public LevelResult PlayLevel()
    {
        var log = new LevelLog(Game);
        while (HasEnded() && log.PhaseLength < Patience)
            Act();
        if (HasEnded())
            return log.Close(Outcome.Stalled);

        log = new LevelLog(Game);
        while (!HasEnded())
        {
            if (log.PhaseLength > Patience)
                return log.Close(Outcome.Stalled);
            Act();
            log.Update();
        }

        return log.Close(Game.State == GameState.Finish ? Outcome.Won : Outcome.Lost);
    }

    /// <summary>Makes the one move that is due, or watches for a moment.</summary>
    public void Act()
    {
        if (Game.Runtime.Input.Pointer.IsHeld(PointerButton.Primary))
            Game.Release(Game.Runtime.Input.PointerPosition);
        else if (HasEnded() || Game.IsBuilding)
            Decide();
        Game.Run(Glance);
    }

    /// <summary>Makes one move of a build phase; false when it is time to fight.</summary>
    protected abstract bool Build();

    private bool HasEnded() => Game.State is GameState.Finish or GameState.Fail;

    private void Decide()
    {
        // Popups stack in the order of the scene, so the last one is in front.
        if (Game.FindAll<IPopup>().LastOrDefault() is { } popup)
            Press(WaysOut.Select(button => $"{popup.Owner.Name}/{button}"));
        else if (HasEnded())
            Press(["Next", "Retry"]);
        else if (Game.IsShown("Hand") && !Game.CanClick("Fight"))
            Game.FollowHand(drags: 1);
        else if (!Game.Store.StoreSlots.Any(IsSpinning) && (Game.IsShown("Hand") || !Build()))
            Press(["Fight"]);
    }

    private static bool IsSpinning(StoreSlot slot) => !slot.isBought && slot.Scroller.IsScrolling;

    private void Press(IEnumerable<string> buttons)
    {
        if (buttons.FirstOrDefault(Game.CanClick) is { } button)
            Game.Click(button);
    }
}
