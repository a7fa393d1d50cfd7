/*
 * Pins down the JSON text of the save, key by key, and how odd but readable input is brought into
 * shape. Most tests write a text into the folder, run the storage once from start to exit, and
 * compare the file or the returned document. The exit writes the save, so a second run reads what
 * the first made of the input. FreshDocument is the common yardstick: the defaults in full, and
 * the base into which entries are inserted.
 */
using System.Globalization;
using QHelper.Storage;

namespace QHelper.Tests;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// Compared as exact text, so a renamed, added or reordered key fails the tests. Such a change
    /// also affects the saves that players already have.
    /// </summary>
    private static readonly string FreshDocument = Compact("""
        {"accountLevel":{"currentLevel":1,"currentExperience":0,"experienceToAdd":0},
        "currency":{"currencies":[],"unlimiteds":[],"incomeMultiplier":1},
        "advertisement":{"isNoAdsPurchased":false},
        "dailyRewards":{"currentDay":1,"claimedAt":"0001-01-01T00:00:00"},
        "battlePass":{"rewardTimes":[],"startDate":"0001-01-01T00:00:00","currentProgressStepIndex":0},
        "haptic":{"isEnabled":true},
        "audio":{"isMusicEnabled":true,"isSoundEnabled":true},
        "level":{"currentLevelIndex":0,"endlessLevelIndex":1},
        "bundle":{"bundleSaves":[]},
        "upgrade":{"upgradeSaves":[]},
        "dailyMissions":{"startedAt":"0001-01-01T00:00:00","isFirstComplete":true,"currentDay":0,
        "concurrent":{"isDayRewardClaimed":false,"missions":[]},"sequential":{"currentMission":0,"currentProgress":0}},
        "characters":{"_saves":[]}}
        """);

    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_first_start_writes_nothing_until_it_saves_the_twelve_sections_in_order()
    {
        using var run = _folder.Start(out var storage);
        Assert.False(File.Exists(_folder.SavePath));

        storage.Save();

        Assert.Equal(FreshDocument, _folder.Text);
    }

    [Fact]
    public void A_document_with_every_kind_of_entry_and_unknown_enumeration_numbers_is_written_back_as_it_was()
    {
        // Each key names a list that is empty in FreshDocument. The numbers 77 and -9 stand for no
        // known currency and must still survive the round trip.
        Dictionary<string, string> lists = new()
        {
            ["currencies"] = """{"type":3,"amount":2.5},{"type":77,"amount":1}""",
            ["unlimiteds"] = "3,-9",
            ["rewardTimes"] = Compact("""
                {"StartTime":"0001-01-01T00:00:00","EndTime":"0001-01-01T00:00:00","Item":{"reward":
                {"type":6,"currency":{"currency":{"type":1,"amount":5}},"limitlessCurrency":{"currencyType":2},
                "skin":{"type":3},"doublePower":{"duration":1},"doubleIncome":{"duration":2.5},
                "doubleGun":{"duration":3},"doubleShoot":{"duration":4},"goldGun":{"duration":5},
                "tripleShoot":{"duration":6}},"tooltipMessage":null}}
                """),
            ["bundleSaves"] = """{"type":6,"startTime":"0001-01-01T00:00:00"}""",
            ["upgradeSaves"] = """{"type":5,"level":2,"price":-1,"value":4}""",
            ["missions"] = """{"type":2,"progress":1,"goal":3,"isClaimed":true}""",
            ["_saves"] = """{"type":5,"level":4,"isUnlocked":true}""",
        };
        // The fresh document has no isLastStepClaimed key, so it is inserted here together with a
        // step other than 0.
        var document = FreshDocument.Replace("StepIndex\":0", "StepIndex\":9,\"isLastStepClaimed\":true");
        // The quotes around the key make the match exact: "_saves" does not touch "bundleSaves" or
        // "upgradeSaves".
        foreach (var (key, entries) in lists)
            document = document.Replace($"\"{key}\":[]", $"\"{key}\":[{entries}]");
        _folder.Text = document;

        _folder.Run();

        Assert.Equal(document, _folder.Text);
    }

    /// <summary>
    /// A byte order mark, absent sections, unknown keys and nulls are all readable input. They must
    /// end as the fresh document, without the file being set aside as damaged.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("\uFEFF{}")]
    [InlineData("""{"level":{"currentLevelIndex":0},"audio":{}}""")]
    [InlineData("""{"version":3,"level":{"stars":[1,null]}}""")]
    [InlineData("""{"level":null,"currency":{"currencies":null,"incomeMultiplier":null}}""")]
    [InlineData("""{"characters":{"_saves":null},"dailyMissions":{"concurrent":null,"startedAt":null}}""")]
    public void Missing_and_null_keys_take_their_defaults_and_unknown_ones_are_dropped(string text)
    {
        _folder.Text = text;

        _folder.Run();

        Assert.Equal(FreshDocument, _folder.Text);
        Assert.Empty(_folder.SetAside);
    }

    [Fact]
    public void Null_entries_take_their_defaults()
    {
        _folder.Text = """
            {"currency":{"currencies":[null,{"type":1,"amount":7}],"unlimiteds":[null]},
            "battlePass":{"rewardTimes":[null,{"Item":null}]},"upgrade":{"upgradeSaves":[null]}}
            """;

        var data = _folder.Run();

        // The null entry standing before Money must not keep it from being found.
        Assert.Equal(7, data.currency.Get(CurrencyType.Money).amount);
        // A null entry and an entry with a null item both end with a default reward.
        Assert.Equal([default, default], data.battlePass.rewardTimes.Select(time => time.Item.reward));
        // A null upgrade takes the defaults of its type, where the price is -1, and not plain
        // zeros.
        Assert.Equal(-1, Assert.Single(data.upgrade.upgradeSaves).price);
    }

    /// <summary>
    /// Trailing zeros of the fraction are dropped: 250 milliseconds become .25, and 0 leaves no
    /// fraction at all. The offset is worked out from the date itself, so the test holds in any
    /// time zone.
    /// </summary>
    [Theory]
    [InlineData(0, "2030-01-07T12:30:15")]
    [InlineData(250, "2030-01-07T12:30:15.25")]
    public void A_date_is_written_with_its_offset_and_read_back_as_the_same_local_time(int milliseconds, string text)
    {
        var date = new DateTime(2030, 1, 7, 12, 30, 15, milliseconds, DateTimeKind.Local);

        _folder.Run(data => data.dailyRewards.claimedAt = date);

        Assert.Contains($"\"claimedAt\":\"{text}{date.ToString("zzz", CultureInfo.InvariantCulture)}\"", _folder.Text);
        // DateTime equality compares the ticks and ignores the kind, so this proves the same clock
        // time and no more.
        Assert.Equal(date, _folder.Run().dailyRewards.claimedAt);
    }

    /// <summary>
    /// 1e99 fits a double but not a float, and 1e999 fits neither. The last second of 9999 in UTC
    /// would pass the final date once converted to a zone ahead of it.
    /// </summary>
    [Theory]
    [InlineData("1e99", "9999-12-31T23:59:59.9999999")]
    [InlineData("-1e999", "9999-12-31T23:59:59Z")]
    [InlineData("1e999", "0001-01-01T00:00:01-14:00")]
    public void Extreme_numbers_and_dates_are_brought_within_what_can_be_used_and_saved(string number, string date)
    {
        _folder.Text = """
            {"currency":{"incomeMultiplier":NUMBER},
            "battlePass":{"startDate":"DATE","rewardTimes":[{"Item":{"reward":{"goldGun":{"duration":NUMBER}}}}]}}
            """.Replace("NUMBER", number).Replace("DATE", date);

        // The first run reads the raw text and the second what the first saved, so equal results
        // show that the corrected values are stable.
        var first = _folder.Run();
        var second = _folder.Run();

        Assert.Empty(_folder.SetAside);
        Assert.True(float.IsFinite(first.currency.incomeMultiplier));
        // AddYears throws when the result passes the year 9999, so a start date has to leave room
        // for calculations.
        Assert.True(first.battlePass.startDate.AddYears(1) > first.battlePass.startDate);
        Assert.Equivalent(first.battlePass, second.battlePass, strict: true);
    }

    [Fact]
    public void A_number_that_json_cannot_hold_does_not_stop_a_save()
    {
        // JSON has no number for NaN; the amount is saved so that it reads back as 0, and the save
        // goes through.
        _folder.Run(data => data.currency.currencies = [new(CurrencyType.Money, float.NaN)]);

        Assert.Equal([0f], _folder.Run().currency.currencies.Select(currency => currency.amount));
    }

    [Fact]
    public void An_entry_is_added_when_first_asked_for_and_found_from_then_on()
    {
        // Get must hand out the stored entry itself, or the level set on it would be lost.
        // Character1 was not asked for in this run and therefore starts at level 1 below.
        _folder.Run(data => data.characters.Get(CharacterType.Character2).level = 4);

        var characters = _folder.Run().characters;

        Assert.Equal(1, characters.Get(CharacterType.Character1).level);
        Assert.Equal(4, characters.Get(CharacterType.Character2).level);
    }

    /// <summary>
    /// Removes either kind of line ending, so the result does not depend on how the source file was
    /// checked out.
    /// </summary>
    private static string Compact(string json) => json.ReplaceLineEndings("");
}
