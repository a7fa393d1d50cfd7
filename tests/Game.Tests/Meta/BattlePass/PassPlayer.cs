using QHelper.Meta;
using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>What a player does with the battle pass, and small ladders to do it on.</summary>
internal static class PassPlayer
{
    public const string EntryButton = "Battle Pass Button";
    public const string Continue = "Battle Pass Rewards/Continue";

    /// <summary>Starts on level 2, where the entry button shows. Without steps, the ladder is the game's own.</summary>
    public static TestGame Start(
        float keys, BattlePassStep[]? steps = null, Action<BattlePassStorage>? save = null, FakeMachine? machine = null)
    {
        return TestGame.Start(Save, Ladder(steps), machine);

        void Save(Data data)
        {
            TestGame.AtLevel(2)(data);
            data.currency.Set(CurrencyType.BattlePassKey, keys);
            save?.Invoke(data.battlePass);
        }
    }

    public static BattlePassStep Step(int price, RewardData free, RewardData paid) => new()
    {
        requiredKey = price,
        free = new BattlePassItem { reward = free, tooltipMessage = "A reward" },
        paid = new BattlePassItem { reward = paid },
    };

    public static RewardData Amount(CurrencyType type, float amount) =>
        new() { type = RewardType.Currency, currency = new() { currency = new Currency(type, amount) } };

    public static RewardData Timed(RewardType type, double minutes) => new()
    {
        type = type,
        doubleIncome = new() { duration = minutes },
        doublePower = new() { duration = minutes },
        goldGun = new() { duration = minutes },
        doubleGun = new() { duration = minutes },
    };

    public static void OpenPass(this TestGame game) => game.Open(EntryButton);

    /// <summary>Taps a reward of the current step in the open pass, and dismisses what that brings up.</summary>
    public static void ClaimPassStep(this TestGame game)
    {
        game.Click(game.PassReward(game.Resolve<BattlePassManager>().GetStepLevelIndex()));
        game.Click(Continue);
        game.Run(0.4f);
    }

    public static SceneObject PassReward(this TestGame game, int step, ButtonTypes side = ButtonTypes.Free) =>
        game.FindAll($"Battle Pass/Row/{side}").ElementAt(step);

    /// <summary>The state of each row by its first letter: "CRD" is claimed, ready, default.</summary>
    public static string PassRows(this TestGame game) =>
        string.Concat(game.FindAll<BattlePassContentItem>().Select(row => row.GetState().ToString()[0]));

    private static Action<ContentLibrary> Ladder(BattlePassStep[]? steps) => content =>
    {
        if (steps is null)
            return;

        var settings = content.Load<BattlePassItemSettings>("Settings/BattlePass");
        settings.steps = [.. steps];
        var icon = settings.itemResources[0].icon;
        settings.itemResources.AddRange(steps
            .SelectMany(step => new[] { step.free.reward, step.paid.reward })
            .Select(reward => new BattlePassItemResource { icon = icon, title = "", format = "{0}", reward = reward }));
    };
}
