/*
 * Proves that broken content is refused at load time with a message that names the faulty field.
 * Each case copies the shipped content to a temporary folder, overwrites one JSON value there and
 * loads the levels and badges from the copy. Dispose removes the folder afterwards.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using QHelper.Gameplay;

namespace QHelper.Tests;

public sealed class StoreContentTests : IDisposable
{
    private const string Level = "Levels/Level02";
    private const string Tutorial = "Levels/Level01";

    /// <summary>
    /// xUnit creates a new instance for each case, so no case sees the damage done by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("seedwall-content-").FullName;

    /// <summary>
    /// The field is a dotted path inside the file and the value is raw JSON, which is why text
    /// carries its own quotes. The fault need only be a part of the message.
    /// </summary>
    [Theory]
    [InlineData(Level, "initialItemData.index", "18", "initialItemData.index: 18 is not one of the board's")]
    [InlineData(Level, "template.board", """["XXXXXXX"]""", "board[0]: \"XXXXXXX\" is wider than 6 columns")]
    [InlineData(Level, "template.board", """["XX", "XO"]""", "board[1]: \"XO\" may hold only")]
    [InlineData(Level, "storeData.storeBallData", "[]", "storeBallData: needs rolls for each of the")]
    [InlineData(Level, "storeData.storeBallData", """[{"storeItems": []}]""", "needs at least one roll")]
    [InlineData(Level, "storeData.storeBallData", """[{"storeItems": [{"items": []}]}]""", "for each of 3 slots")]
    [InlineData(Tutorial, "initialCoin", "0", "does not let the tutorial buy store slot 0 for cell 0 before wave 1")]
    [InlineData(Tutorial, "template.board", """["XXXXXX"]""", "buy store slot 1 for cell 6 before wave 2")]
    [InlineData("Items", "Grape0.type", "\"Sprinkler\"", "Grape0.prefab: must describe a Sprinkler")]
    [InlineData("Items", "Grape0.toCreateValue", "0", "Grape0.toCreateValue: 0 must be more than 0")]
    [InlineData("Items", "Grape0.mergeLevel", "4", "Grape0.mergeLevel: 4 must be 0 to 3")]
    [InlineData("Settings/Badges", "storeBadges", "[]", "storeBadges: has no badge for level 0")]
    public void Data_that_cannot_be_played_is_refused(string file, string field, string value, string fault)
    {
        CopyShippedContent();
        var path = Path.Combine(_folder, $"{file}.json");
        // Comments and trailing commas must be accepted on reading, since the default options
        // throw on both.
        var lenient = new JsonDocumentOptions { AllowTrailingCommas = true };
        lenient.CommentHandling = JsonCommentHandling.Skip;
        var json = JsonNode.Parse(File.ReadAllText(path), null, lenient)!;
        var keys = field.Split('.');
        // Walks to the parent of the last key and replaces the value there: template.board stops
        // at template and sets board. A wrong key in the middle of a path ends in a null
        // reference, not in a refusal.
        keys[..^1].Aggregate(json, (node, key) => node[key]!)[keys[^1]] = JsonNode.Parse(value);
        File.WriteAllText(path, json.ToJsonString());
        var content = new ContentLibrary(_folder);

        // Items is not loaded by name, so its faults have to surface through these two loads.
        var refusal = Assert.Throws<ContentException>(() => content.Together(() =>
            (content.Load<LevelSettings>("Levels"), content.Load<BadgeRepository>("Settings/Badges"))));

        Assert.Contains(fault, refusal.Message, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void CopyShippedContent()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(_folder, Path.GetRelativePath(shipped, file)));
            copy.Directory!.Create();
            // Sounds are left out of the copy; the cases change and load JSON.
            if (copy.Extension != ".wav")
                File.Copy(file, copy.FullName);
        }
    }
}
