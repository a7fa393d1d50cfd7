using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Startup;
using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>The real game, from its splash screen on, under a manual clock and pointer. One runs on a thread.</summary>
public class GameRun : GameDriver
{
    /// <summary>Starts the game and stops before its first frame.</summary>
    /// <param name="save">Changes the saved progress before the game reads it.</param>
    /// <param name="content">Changes the designer's data before the game reads it.</param>
    /// <param name="machine">The machine of an earlier run, for a restart. It stays the caller's.</param>
    public GameRun(
        Action<Data>? save = null, Action<ContentLibrary>? content = null, FakeMachine? machine = null, int seed = 1)
        : base(machine, seed)
    {
        Prepare(() =>
        {
            content?.Invoke(Runtime.Content);
            if (save is null)
                return;

            using var storage = new JsonStorage();
            save(storage.Data);
        });
        Start(SeedwallGame.Project());
    }

    public GameState State => Resolve<GameManager>().State;
    public Data Saved => Resolve<IStorage>().Data;
    public StoreManager Store => Resolve<StoreManager>();
    public SlotController Board => Find<SlotController>();

    /// <summary>The level's money, which the store's prices are held against.</summary>
    public int Earnings => (int)Resolve<CurrencyManager>().GetLevelEarn(CurrencyType.Money);

    public int Wallet => (int)Resolve<CurrencyManager>().Get(CurrencyType.Money);
    public int Lives => Resolve<HealthLabel>().CurrentHealth;

    /// <summary>The name of the item on each cell, and "-" for an empty one.</summary>
    public string BoardText => string.Join(' ', Board.Slots.Select(cell => cell.Placeable?.Data.AssetName ?? "-"));

    /// <summary>The name of the item in each slot of the store.</summary>
    public string OfferText => string.Join(' ', Store.StoreSlots.Select(slot => slot.data));

    public bool IsBuilding => State == GameState.Playing && Store is { Owner.IsActiveInScene: true, IsRolling: false };

    /// <summary>A save of a player who has come to a level number, counted from 1.</summary>
    public static Action<Data> AtLevel(int number) => data =>
        (data.level.endlessLevelIndex, data.level.currentLevelIndex) = (number, number - 1);

    public SceneObject StoreSlot(int index) => Store.StoreSlots[index].Owner;

    public SceneObject Cell(int index) => Board.GetSlotByIndex(index).Owner;

    /// <summary>Runs through the splash screen, until a level is being played.</summary>
    public void WaitForLevel() => Prepare(() => RunUntil(() => IsShown("Game Panel") && !IsShown("Main Menu")));

    public void WaitForStore() => RunUntil(() => IsBuilding);

    /// <summary>Waits until a button can be pressed, and presses it.</summary>
    public void ClickWhenReady(string path)
    {
        RunUntil(() => CanClick(path));
        Click(path);
    }

    /// <summary>Drags one object onto another, and lets the item that lands pop to its size.</summary>
    public void Move(SceneObject from, SceneObject to)
    {
        Drag(from, to);
        Run(0.3f);
    }

    /// <summary>Does what the tutorial's hand shows until it shows Fight or is gone.</summary>
    public void FollowHand(int drags = int.MaxValue)
    {
        for (; drags > 0 && IsShown("Hand") && !CanClick("Fight"); drags--)
        {
            var hand = Find("Hand");
            var path = new List<Vector2>();
            for (var frame = 0; frame < 61; frame++)
            {
                Step();
                path.Add(hand.Position.XY());
            }

            // The longest step is the jump from the end of the way back to its start.
            var (to, from) = path.Zip(path.Skip(1)).MaxBy(step => Vector2.Distance(step.First, step.Second));
            Drag(from, to);
            Run(0.3f);
        }
    }
}
