/*
 * Checks that faulty content is refused on loading, with a message that names the place and the
 * fault. Each case gives a piece of text from one of the game's own files, its faulty replacement
 * and a part of the expected message. Refusal makes the altered copy, loads it and returns the
 * message. The sound pieces must match the files to the letter: if one is no longer found, the
 * copy stays unaltered and the expected fault does not appear.
 */
using QHelper.Meta;

namespace QHelper.Tests;

public sealed class FaultyDataTests
{
    /// <summary>
    /// The last two rows spoil a format string in different ways: {1} asks for an argument that is
    /// not supplied, and {0 is never closed.
    /// </summary>
    [Theory]
    [InlineData("\"requiredKey\": 10", "\"requiredKey\": 0", "steps[0].requiredKey: 0 must be more than 0")]
    [InlineData("{ \"type\": \"NoAds\" },", "{ \"type\": \"Skin\" },", "paid.reward: Skin has no entry")]
    [InlineData("+{0}", "+{1}", "itemResources[0].format: +{1} may hold only {0}")]
    [InlineData("+{0}", "+{0", "itemResources[0].format: +{0 may hold only {0}")]
    public void A_faulty_pass_is_refused(string sound, string faulty, string fault) =>
        Assert.Contains(fault, Refusal<BattlePassItemSettings>("Settings/BattlePass", sound, faulty));

    /// <summary>
    /// The second row collides with a CollectMoney goal of 150 that the same day already has. The
    /// space after 20 keeps longer amounts such as 200 from matching, and the text that runs on
    /// into the description picks the resource entry instead of a mission.
    /// </summary>
    [Theory]
    [InlineData("\"goal\": 50,", "\"goal\": 0,", "days[0].missions[0].goal: 0 must be more than 0")]
    [InlineData("\"goal\": 50,", "\"goal\": 150,", "days[0].missions: CollectMoney 150 is listed more than once")]
    [InlineData("\"amount\": 20 ", "\"amount\": 0 ", "days[0].missions[0].reward: needs a type and an amount")]
    [InlineData("\"WatchAds\", \"description", "\"Undefined\", \"description", "resources: WatchAds needs an entry")]
    [InlineData("Take offers", "Take {2}", "may hold only {0} and {1}")]
    public void Faulty_missions_are_refused(string sound, string faulty, string fault) =>
        Assert.Contains(fault, Refusal<DailyMissionsRepository>("Missions/Concurrent", sound, faulty));

    /// <summary>
    /// Levels have to follow their position in the list, so the second entry, data[1], must be
    /// level 2.
    /// </summary>
    [Theory]
    [InlineData("\"goal\": 100", "\"goal\": 0", "data[0].goal: 0 must be more than 0")]
    [InlineData("\"level\": 2,", "\"level\": 3,", "data[1].level: 3 must be 2")]
    public void Faulty_account_levels_are_refused(string sound, string faulty, string fault) =>
        Assert.Contains(fault, Refusal<AccountLevelSettings>("Settings/AccountLevels", sound, faulty));

    [Fact]
    public void An_offer_that_would_change_every_0_levels_is_refused() => Assert.Contains(
        "buttonInGameChangeFrequency: 0 must be more than 0",
        Refusal<RewardedOfferSettings>("Settings/Offers", "ChangeFrequency\": 4", "ChangeFrequency\": 0"));

    [Fact]
    public void A_calendar_that_lacks_a_day_is_refused()
    {
        // Holds the whole entry with its trailing comma, so removing it leaves valid JSON with a
        // day too few, not a syntax error.
        const string FirstDay =
            """{ "type": "Currency", "currency": { "currency": { "type": "Money", "amount": 50 } } },""";

        Assert.Contains("each of the 7 days", Refusal<DailyRewardsSettings>("Settings/DailyRewards", FirstDay, ""));
    }

    /// <summary>Why one of the game's own files is refused once a piece of its text has been replaced.</summary>
    private static string Refusal<T>(string name, string sound, string faulty) where T : class
    {
        using var game = GameDriver.Empty();
        var text = File.ReadAllText(Path.Combine(game.Machine.ContentFolder, name + ".json"));
        var copy = Path.Combine(game.Machine.DataFolder, "Faulty");
        // Replaces each occurrence, so a piece that is found in several places spoils them all.
        // The copy goes to the data folder of the fake machine and leaves the game's own file as
        // it is.
        File.WriteAllText(copy + ".json", text.Replace(sound, faulty, StringComparison.Ordinal));
        return Assert.Throws<ContentException>(() => game.Runtime.Content.Load<T>(copy)).Message;
    }
}
