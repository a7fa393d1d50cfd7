/*
 * Runs the "check" command in-process against a private copy of the content and compares its exit
 * status and report. A test first damages the copy, by setting a field or by deleting or adding a
 * file, and then calls Check, which returns both results as a pair. The undamaged content must
 * give status 0, so a fault reported in the other tests comes from the damage they did.
 */
using QHelper.Playtest;

namespace QHelper.Tests;

public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// The names are paths without ".json", as ContentCopy.Set expects. In the field paths below, a
    /// number is an index into an array.
    /// </summary>
    private const string Level = "Levels/Level02";
    private const string Tutorial = "Levels/Level01";
    private const string Group = "wavesData.0.waveData.0";
    private const string Health = "statsContainer.levels.0.stats.0.value";

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each row, so every case damages a
    /// fresh copy.
    /// </summary>
    private readonly ContentCopy _content = new();

    [Fact]
    public void The_shipped_content_has_no_fault() => Assert.Equal((0, "Content faults: 0."), Check());

    /// <summary>
    /// A value is JSON text, which is why strings bring their own quotes, and null removes the
    /// field. The last argument is only a fragment of the report. Several rows sit just past a
    /// limit: 1001 enemies against 1000, a board row of 7 against 6 columns, a merge level of 4
    /// against 3.
    /// </summary>
    [Theory]
    [InlineData(Level, "lives", "3", "lives: no such field")]
    [InlineData(Level, $"{Group}.enemies", """["Rotatoe"]""", "waveData[0].enemies[0]: no enemy named \"Rotatoe\"")]
    [InlineData(Level, "wavesData.1.waveData", "[]", "wavesData[1].waveData: needs at least one enemy")]
    [InlineData(Level, $"{Group}.enemies", """["Rotato0 x1001"]""", "enemies are more than 1000")]
    [InlineData(Level, "rerollPrices", "[]", "rerollPrices: needs at least one price")]
    [InlineData(Level, "initialItemData.index", "18", "initialItemData.index: 18 is not one of the board's")]
    [InlineData(Level, "template.board", """["XXXXXXX"]""", "board[0]: \"XXXXXXX\" is wider than 6 columns")]
    [InlineData(Level, "template.board", """["XX", "XO"]""", "board[1]: \"XO\" may hold only")]
    [InlineData(Level, "storeData.storeBallData", "[]", "storeBallData: needs rolls for each of the")]
    [InlineData(Level, "storeData.storeBallData.0.storeItems", "[]", "needs at least one roll")]
    [InlineData(Level, "storeData.storeBallData.0.storeItems.0.items", "[]", "for each of 3 slots")]
    [InlineData(Tutorial, "initialCoin", "0", "does not let the tutorial buy store slot 0 for cell 0 before wave 1")]
    [InlineData(Tutorial, "template.board", """["XXXXXX"]""", "buy store slot 1 for cell 6 before wave 2")]
    [InlineData("Levels", "randomStartLevel", "99", "randomStartLevel: 99 is not the index of one of the")]
    [InlineData("Items", "Grape0.type", "\"Sprinkler\"", "Grape0.prefab: must describe a Sprinkler")]
    [InlineData("Items", "Grape0.toCreateValue", "0", "Grape0.toCreateValue: 0 must be more than 0")]
    [InlineData("Items", "Grape0.mergeLevel", "4", "Grape0.mergeLevel: 4 must be 0 to 3")]
    [InlineData("Items", "Cherry3.storeSprite", "\"Cherri\"", "Cherry3.storeSprite: \"Cherri\" names no drawing")]
    [InlineData("Enemies", $"RotatoGiant.{Health}", "10000", "RotatoGiant.statsContainer.Health: 10000 must be at")]
    [InlineData("Heroes", $"Apple2.{Health}", "1e99", "stats[0].value: 1e99 is not a finite number")]
    [InlineData("Particles", "HealCast", null, "no particle style named \"HealCast\"")]
    [InlineData("Settings/Badges", "storeBadges", "[]", "storeBadges: has no badge for level 0")]
    public void Data_that_cannot_be_played_is_refused(string file, string field, string? value, string fault)
    {
        _content.Set(file, field, value);

        var (status, report) = Check();

        // Status 1 means that the content has faults; a misused command line gives 2 instead.
        Assert.Equal(1, status);
        Assert.Contains(fault, report, StringComparison.Ordinal);
    }

    [Fact]
    public void Faults_all_over_the_content_are_reported_at_once()
    {
        string[] lost =
        [
            "Levels.json", "Settings/Audio.json", "Settings/Shop.json", "Art/Enemies/Moldmelon/Body3.svg",
            "Art/Scenery/Dusk/FencePost.svg",
        ];
        foreach (var file in lost)
            File.Delete(Path.Combine(_content.Folder, file));
        // An extra file must be reported too, here one whose name is a single letter short of a
        // known settings file.
        File.WriteAllText(Path.Combine(_content.Folder, "Settings/Audi.json"), "{}");
        _content.Set("Missions/Sequential", "colour", "1");

        string[] expected =
        [
            .. lost.Select(file => $"content/{file}: the file is missing"),
            "content/Settings/Audi.json: is not a known settings file",
            "content/Missions/Sequential.json: colour: no such field",
        ];
        // A superset is enough because missing files may bring further faults with them. The sets
        // also leave the order of the lines and the closing count out of the comparison.
        Assert.Superset(expected.ToHashSet(), Check().Report.Split('\n').ToHashSet());
    }

    /// <summary>
    /// The whole report is compared here, so the two files must be named in this order, once each,
    /// with nothing else found.
    /// </summary>
    [Fact]
    public void Art_that_only_the_scenes_name_is_missed()
    {
        File.Delete(Path.Combine(_content.Folder, "Art/UI/Logo.svg"));
        File.Delete(Path.Combine(_content.Folder, "Art/UI/Victory.svg"));

        Assert.Equal(
            "content/Art/UI/Logo.svg: the file is missing\ncontent/Art/UI/Victory.svg: the file is missing\n"
            + "Content faults: 2.",
            Check().Report);
    }

    /// <summary>
    /// Comparing the full text proves that a bad scenery name sets off no follow-up faults about
    /// the art or the board.
    /// </summary>
    [Fact]
    public void An_unknown_scenery_is_the_one_fault()
    {
        _content.Set(Level, "template.scenery", "\"Marsh\"");

        Assert.Equal(
            "content/Levels/Level02.json: template.scenery: no scenery named \"Marsh\"\nContent faults: 1.",
            Check().Report);
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Output and errors share one writer, so a message on either side ends up in the report. The
    /// fixed "\n" keeps the expected texts equal on every platform, and Trim drops the last line
    /// break. The tuple is evaluated from left to right, so the command has finished before the
    /// text is read.
    /// </summary>
    private (int Status, string Report) Check()
    {
        var output = new StringWriter { NewLine = "\n" };
        return (Program.Run(["check", "--content", _content.Folder], output, output), output.ToString().Trim());
    }
}
