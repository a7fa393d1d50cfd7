#if DEBUG
using QHelper.Core;
using QHelper.DevTools;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

public class DebugOptionsTests
{
    [Theory]
    [InlineData("2", "Level loaded")]
    [InlineData("50", "There is no such level, random level loaded")]
    public void Load_builds_the_level_or_else_a_random_one(string level, string toast)
    {
        using var game = WithPanel(TestGame.Start(TestGame.AtLevel(2)));
        var levels = game.Resolve<LevelManager>();
        var old = levels.CurrentLevelPrefab;

        game.TypeOption("Level", level);
        game.ClickOption("LoadLevel");
        game.Step(3);

        Assert.Equal((toast, GameState.Playing), (Toast.Latest, game.State));
        Assert.NotSame(old, Assert.Single(game.FindAll<LevelPrefab>()));
        Assert.Equal(levels.GetCurrentLevelData().template.CellCount, game.Board.Slots.Count);
        Assert.True(level == "50" || levels.CurrentLevelIndex == 2);
    }

    [Fact]
    public void The_money_options_change_the_wallet_alone_and_never_below_nothing()
    {
        using var game = WithPanel(TestGame.AtStore(money: 20));
        var wallet = game.Wallet;

        game.TypeOption("Money", "1000");
        game.ClickOption("AddMoney");
        Assert.Equal((wallet + 1000, 20, "Money added"), (game.Wallet, game.Earnings, Toast.Latest));

        game.TypeOption("Money", "5000");
        game.ClickOption("RemoveMoney");
        Assert.Equal((0, 20, "Money removed"), (game.Wallet, game.Earnings, Toast.Latest));
    }

    [Fact]
    public void Stop_holds_a_wave_back_until_the_speed_is_changed()
    {
        using var game = WithPanel(TestGame.AtStore());
        game.ClickOption("StopTimeScale");
        game.Tap(Key.F1);
        game.Click("Fight");
        game.Run(5);
        Assert.Equal(0, game.Resolve<FieldController>().GetEnemyCount());

        game.Tap(Key.F1);
        game.TypeOption("TimeScale", "2");
        game.ClickOption("ChangeTimeScale");
        Assert.Equal(2, Time.Scale);
        game.RunUntil(() => game.Resolve<FieldController>().GetEnemyCount() > 0);

        game.ClickOption("ResetTimeScale");
        Assert.Equal((1, "Game speed changed"), (Time.Scale, Toast.Latest));
    }

    [Fact]
    public void The_player_and_camera_options_pass_their_values_on()
    {
        using var game = WithPanel(TestGame.AtStore());
        List<float?> speeds = [];
        game.Resolve<SignalBus>().Subscribe<DebugPlayerSpeedChangedSignal>(signal => speeds.Add(signal.SpeedValue));
        game.Resolve<SignalBus>().Subscribe<DebugPlayerSpeedResetSignal>(() => speeds.Add(null));

        game.TypeOption("PlayerSpeed", "3.5");
        game.ClickOption("ChangePlayerSpeed");
        game.ClickOption("ChangePlayerSpeedReset");
        game.ClickOption("ChangeCameraPositionOffset");
        game.ClickOption("ChangeCameraRotationOffset");
        game.Run(1);

        Assert.Equal([3.5f, null], speeds);
        Near.Equal(new Vector3(0, 7.51f, -8.61f), Camera.Main!.Owner.Position);
        Near.Equal(new Vector3(29, 0, 0), Camera.Main.Owner.LocalEulerAngles);
    }

    [Fact]
    public void Send_Log_posts_what_was_logged_from_the_very_start_once_each()
    {
        using var webhook = new Webhook();
        using var machine = new FakeMachine { Environment = { [Slack.GameLogsVariable] = webhook.Address } };
        File.WriteAllText(Path.Combine(machine.DataFolder, JsonStorage.FILENAME_DATA), "{ broken");
        using var game = WithPanel(TestGame.Start(machine: machine));
        Log.Info("Later");

        game.ClickOption("SendLogsToSlack");

        var lines = webhook.Answer(200).Body.Split(@"\n");
        Assert.Single(lines, line => line.StartsWith(":iconwarning: data_storage.dat is damaged"));
        Assert.Single(lines, ":iconinfo: Later");
    }

    [Fact]
    public void Ads_are_switched_off_and_on_again()
    {
        using var game = WithPanel(TestGame.AtStore());

        game.ClickOption("DisableAds");
        Assert.Equal((true, "Disabled Ads"), (game.Resolve<Advertisement>().HasNoAds, Toast.Latest));

        game.ClickOption("EnableAds");
        Assert.Equal((false, "Enabled Ads"), (game.Resolve<Advertisement>().HasNoAds, Toast.Latest));
    }

    [Fact]
    public void A_hidden_interface_stays_hidden_after_a_restart_and_the_panel_brings_it_back()
    {
        using var machine = new FakeMachine();
        using (var first = WithPanel(TestGame.Start(machine: machine)))
            first.ClickOption("ToggleUI/Switch");

        using var game = WithPanel(TestGame.Start(machine: machine));
        var group = game.Find("Interface").Get<CanvasGroup>()!;
        Assert.Equal(0, group.Alpha);
        Assert.Null(game.Find("Options").GetInParents<CanvasGroup>());

        game.ClickOption("ToggleUI/Switch");
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void After_Clear_All_no_service_saves_old_progress_back()
    {
        using var machine = new FakeMachine();
        using (var veteran = WithPanel(TestGame.Start(Veteran, machine: machine)))
        {
            veteran.ClickOption("ToggleUI/Switch");
            veteran.ClickOption("ClearAllData");
            Assert.Equal("All data has been deleted. Please restart game", Toast.Latest);

            // The level's end and the next attempt give every service its occasion to save.
            veteran.Tap(Key.F1);
            veteran.Resolve<GameManager>().FailLevel();
            veteran.Run(1);
            veteran.Click("Retry");
            veteran.WaitForStore();
        }

        string afterClearing;
        using (var game = TestGame.Start(machine: machine))
        {
            Assert.Equal(1, game.Find("Interface").Get<CanvasGroup>()!.Alpha);
            afterClearing = SavedText(game);
        }

        using var newMachine = new FakeMachine();
        TestGame.Start(machine: newMachine).Dispose();
        using var restarted = TestGame.Start(machine: newMachine);
        Assert.Equal(SavedText(restarted), afterClearing);
    }

    [Theory]
    [InlineData("Battle Pass")]
    [InlineData("Heroes")]
    [InlineData("Missions")]
    [InlineData("Settings")]
    [InlineData("Shop")]
    public void A_popup_that_was_open_during_Clear_All_takes_any_click_and_can_be_closed(string popup)
    {
        using var game = TestGame.Start(Veteran);
        game.DismissPopups();
        game.ClickWhenReady($"{popup} Button");
        game.Run(0.5f);

        DebugOptions.Current.ClearAllData();
        foreach (var button in game.Find(popup).Tree().Where(node => node.Name != "Close" && node.Get<Button>() is { }))
        {
            if (button.IsActiveInScene)
                game.Click(button);
            game.Run(0.5f);
        }

        game.ClickWhenReady($"{popup}/Close");
        game.RunUntil(() => !game.IsShown(popup));
    }

    private static void Veteran(Data data)
    {
        TestGame.AtLevel(3)(data);
        data.currency.Set(CurrencyType.Money, 5000);
        (data.accountLevel.currentLevel, data.accountLevel.currentExperience) = (3, 5);
        (data.dailyRewards.currentDay, data.dailyRewards.claimedAt) = (4, Time.LocalNow.AddDays(-1));
        (data.dailyMissions.currentDay, data.dailyMissions.startedAt) = (2, Time.LocalNow);
        data.audio.isMusicEnabled = false;
        data.advertisement.isNoAdsPurchased = true;
        data.battlePass.currentProgressStepIndex = 4;
        data.battlePass.startDate = Time.LocalNow.AddDays(-3);
        data.battlePass.rewardTimes.Add(new BattlePassRewardTime
        {
            StartTime = Time.LocalNow,
            EndTime = Time.LocalNow.AddHours(1),
            Item = new BattlePassItem { reward = new RewardData { type = RewardType.DoubleIncome } },
        });
    }

    /// <summary>The saved file without its times of day, which differ by the frames that were played.</summary>
    private static string SavedText(TestGame game)
    {
        var storage = game.Resolve<JsonStorage>();
        storage.Save();
        return System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(storage.Path), @"T\d\d:[\d:.]+", "");
    }

    private static TestGame WithPanel(TestGame game)
    {
        game.Prepare(() => game.Tap(Key.F1));
        return game;
    }
}
#endif
