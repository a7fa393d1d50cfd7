/*
 * Plays forty days on one fake machine, with a new game each day that continues from the save.
 * Beside the game runs a second account: after each win, claim or purchase the test works out the
 * expected change from the settings, enters it in the ledger and compares that with the wallet. A
 * missing or double payment therefore fails at a named moment. The fields carry the expected state
 * from day to day, so an entry must be made before the next Check and in step with what the game
 * was told to do.
 */
using QHelper.Gameplay;
using QHelper.Meta;
using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>A player who comes back every day and takes all there is, pressing each claim twice.</summary>
public sealed class FortyDaysTests
{
    private const int Days = 40;
    private const int SeasonDays = 30;
    private const int LevelsADay = 2;
    private const int KeysALevel = 10;

    private readonly Ledger _ledger = new();
    private TestGame _game = null!;
    private int _day;
    private int _accountLevel = 1;
    private int _experience;
    private int _heroLevel = 1;
    private int _passStep;
    /// <summary>
    /// Counts claims of the last pass step, which can be claimed again once per season.
    /// </summary>
    private int _lastStepClaims;

    [Fact]
    public void Forty_days_of_play_pay_every_claim_exactly_once()
    {
        using var machine = new FakeMachine();
        for (_day = 0; _day < Days; _day++)
        {
            // The first day alone gets a prepared save, at level 2 so that missions are there;
            // later days pass null to continue from what the day before left on the machine.
            using (_game = TestGame.Start(_day == 0 ? TestGame.AtLevel(2) : null, machine: machine))
                LiveADay();

            // The clock moves between games, so each start after the first finds a new day.
            machine.Clock.Advance(TimeSpan.FromDays(1));
        }

        // Days 0 to 29 are the first season and 30 to 39 the second, hence two claims.
        Assert.Equal(2, _lastStepClaims);
        // Guards against a run that passes because hardly anything was levelled up.
        Assert.True(_accountLevel > 10 && _heroLevel > 10, $"account {_accountLevel}, hero {_heroLevel}");
    }

    private void LiveADay()
    {
        Assert.Equal(_day > 0, Toast.Latest?.Contains("daily missions", StringComparison.Ordinal) is true);
        BeginLevel();
        for (var level = 0; level < LevelsADay; level++)
            WinLevel();

        ClaimDailyGift();
        // The bundle is claimed on the first day, and the second day checks that it has not come
        // back.
        if (_day < 2)
            ClaimBundle();

        ClaimMissions();
        ClimbPass();
        UpgradeHero();
    }

    private void BeginLevel()
    {
        _ledger[CurrencyType.Money] += _game.Resolve<LevelManager>().GetCurrentLevelData().initialCoin;
        _game.DismissPopups();
        Check("the start of a level");
    }

    private void WinLevel()
    {
        var account = _game.Resolve<AccountLevelSettings>();
        _game.SkipLevel();

        _ledger[CurrencyType.BattlePassKey] += KeysALevel;
        _experience += account.experiencePerFinishedLevel;
        // Loops because one win may be enough for several levels. The goal belongs to the level
        // being left and the rewards to the one reached, so the increment sits between them.
        while (_experience >= account.GetGoal(_accountLevel))
        {
            _experience -= account.GetGoal(_accountLevel);
            _ledger.Add(account.GetRewards(++_accountLevel));
        }

        BeginLevel();
        Assert.Equal(_accountLevel, _game.Resolve<AccountLevelManager>().CurrentLevel);
    }

    private void ClaimDailyGift()
    {
        // Day 0 gives tile 1, day 6 tile 7 and day 7 tile 1 again.
        var tile = _day % DailyRewardsSettings.Days + 1;
        _game.OpenShop();
        PressTwice($"Calendar/Day {tile}");
        // Presses the next tile too, which must pay nothing today; after tile 7 that is tile 1.
        _game.Click($"Calendar/Day {tile % DailyRewardsSettings.Days + 1}");
        _game.CloseShop();

        _ledger.Add(_game.Resolve<DailyRewardsSettings>().GetReward(tile));
        Check("the daily gift");
        Assert.False(_game.IsShown("Shop Button/Dot"));
    }

    private void ClaimBundle()
    {
        _game.OpenShop("Bundles");
        Assert.Equal(_day == 0, _game.IsShown("StarterPack/Claim"));
        if (_day == 0)
        {
            PressTwice("StarterPack/Claim");
            _ledger.Add(_game.Resolve<BundlesSettings>().GetSettings(BundleType.StarterPack).rewards);
        }

        _game.CloseShop();
        Check("the bundle");
    }

    private void ClaimMissions()
    {
        var today = _game.Resolve<DailyMissionsRepository>().GetDay(_day % 7);
        _game.OpenMissions();
        // A new day must begin with nothing claimable and without yesterday's claimed sign.
        Assert.False(_game.CanClick("Mission 1/Claim") || _game.IsShown("Missions/Claimed"));

        // The levels are skipped, so no coin arrives by itself.
        foreach (var mission in today.missions)
            _game.Report(mission.type, mission.goal);

        foreach (var (index, mission) in today.missions.Index())
        {
            PressTwice($"Mission {index + 1}/Claim");
            _ledger.Add(mission.reward);
        }

        PressTwice("Day Reward/Claim");
        _ledger.Add(today.reward);
        Close("Missions");
        Check("the missions");
    }

    private void ClimbPass()
    {
        var steps = _game.Resolve<BattlePassItemSettings>().steps;
        var season = _day / SeasonDays;
        _game.OpenPass();
        // Follows the game's rule for a ready step: enough keys, and the last step at most once
        // per season. On day 30 the season becomes 1, so a single earlier claim no longer stops
        // the loop.
        while (_lastStepClaims <= season && _ledger[CurrencyType.BattlePassKey] >= steps[_passStep].requiredKey)
        {
            var step = steps[_passStep];
            _game.Run(0.6f);
            _game.ClaimPassStep();

            _ledger[CurrencyType.BattlePassKey] -= step.requiredKey;
            // One claim pays the free and the paid reward together.
            _ledger.Add(step.free.reward, step.paid.reward);
            Check($"pass step {_passStep + 1}");
            if (_passStep < steps.Count - 1)
                _passStep++;
            else
                _lastStepClaims++;
        }

        // With the loop done, the game must agree that no step is ready, so a step that the test
        // failed to expect shows up here.
        Assert.DoesNotContain('R', _game.PassRows());
        Close("Battle Pass");
    }

    private void UpgradeHero()
    {
        var heroes = _game.Resolve<CharacterManager>();
        // Read before the click, since the price depends on the level being left.
        var cost = heroes.GetCharacterData(CharacterType.Character1)!.GetCost(_heroLevel);
        _game.Open("Heroes Button");
        // Pressed even when the money is short; the wallet and the level must then stay as they
        // were.
        _game.Click("Characters/Apple/Upgrade");
        if (_ledger[cost.type] >= cost.amount)
        {
            _ledger[cost.type] -= cost.amount;
            _heroLevel++;
        }

        Check("the upgrade");
        Assert.Equal($"Lv {_heroLevel}", _game.Text("Characters/Apple/Level"));
    }

    // By position, since the first press may take the button away.
    private void PressTwice(string path)
    {
        var point = GameDriver.ScreenPoint(_game.Find(path));
        _game.Click(point);
        _game.Click(point);
    }

    private void Close(string popup)
    {
        _game.Click($"{popup}/Close");
        _game.Run(0.3f);
    }

    private void Check(string moment) => _ledger.Check(_game, $"Day {_day + 1}, {moment}");
}
