/*
 * Loads JSON, SVG and WAV files from a content folder that a test fills with pairs of path and
 * text, then compares the loaded objects or the exact fault texts. The nested asset classes act as
 * the schema: their fields, attributes and the Check method decide what JSON is accepted and how a
 * fault reads. Tests of several or varied faults go through FaultsOf, which demands a
 * ContentException and hands back its list.
 */
namespace QHelper.Tests;

public sealed class ContentLibraryTests
{
    /// <summary>
    /// Grape and Plum grow into each other, so loading either has to cope with a cycle of
    /// references. The prices 8 and 9 tell them apart in assertions.
    /// </summary>
    private static readonly (string, string) Fruits = ("Fruits.json", """
        { "Grape": { "price": 8, "growsInto": "Plum" }, "Plum": { "price": 9, "growsInto": "Grape" } }
        """);

    public enum Season
    {
        Spring,
        Summer,
        Autumn,
    }

    [Fact]
    public void One_name_loads_as_one_instance_wherever_it_is_named()
    {
        // Besides the values, this text holds a comment and a trailing comma, both of which plain
        // JSON forbids and the library must accept.
        using var content = new ContentFolder(Fruits, ("Stalls/Corner.json", """
            {
              // A designer's note.
              "stock": ["Grape x2", "Plum", { "price": 1 }],
              "season": "Autumn", "spot": [1, 2.5], "awning": "#ff000080", "rent": 7,
            }
            """));

        var stall = content.Library.Named<Stall>("Corner");
        var grape = content.Library.Named<Fruit>("Grape");

        // "Grape x2" counts as two entries, so the stock is Grape, Grape, Plum and an inline fruit
        // with no name: 8, 8, 9, 1.
        Assert.Equal([8, 8, 9, 1], stall.stock.Select(fruit => fruit.price));
        Assert.Equal([grape, grape, grape.growsInto!], stall.stock[..3]);
        Assert.Same(grape, grape.growsInto!.growsInto);
        Assert.Same(stall, Assert.Single(content.Library.All<Stall>()));
        Assert.Equal(
            ("Corner", Season.Autumn, new Vector2(1, 2.5f), new Color(1, 0, 0, 128 / 255f), 7),
            (stall.AssetName, stall.season, stall.spot, stall.awning, stall.Rent));
    }

    [Fact]
    public void Data_of_an_abstract_type_names_its_class()
    {
        using var content = new ContentFolder(
            ("Good.json", """{ "$type": "Rake", "teeth": 9 }"""), ("Bad.json", """{ "$type": "Fruit" }"""));

        Assert.Equal(9, Assert.IsType<Rake>(content.Library.Load<Tool>("Good")).teeth);
        // Fruit is a real asset class but no Tool, so it is refused, and the message offers only
        // the concrete classes derived from Tool.
        var error = Assert.Throws<ContentException>(() => content.Library.Load<Tool>("Bad"));
        Assert.EndsWith("Bad.json: $type: must be one of Spade, Rake", Assert.Single(error.Faults));
    }

    [Theory]
    [InlineData("""{ "stock": ["Plum", "Grap"] }""", "stock[1]: no fruit named \"Grap\"")]
    [InlineData("""{ "stock": [{}] }""", "stock[0].price: is missing")]
    [InlineData("""{ "stock": [{ "price": -1 }] }""", "stock[0].price: -1 must be 0 or more")]
    [InlineData("""{ "stock": "Plum" }""", "stock: \"Plum\" is not a list")]
    [InlineData("""{ "rent": 1.5 }""", "rent: 1.5 is not a whole number")]
    [InlineData("""{ "rnet": 1 }""", "rnet: no such field")]
    [InlineData("""{ "spot": [1, 1e99] }""", "spot: [1, 1e99] is not two numbers")]
    [InlineData("""{ "season": "1" }""", "season: \"1\" is not one of Spring, Summer, Autumn")]
    [InlineData("""{ "season": "Summer, Autumn" }""", "season: \"Summer, Autumn\" is not one of")]
    [InlineData("""{ "sign": "Nope" }""", "sign: \"Nope\" names no drawing under Art")]
    [InlineData("""{ "rent": 1, "rent": 2 }""", "Duplicate")]
    [InlineData("""{ "\ud800": 1 }""", "Cannot read")]
    [InlineData("""{ "sign": "\ud800" }""", "The object or value")]
    [InlineData("[]", "[] is not an object")]
    [InlineData("{", "Expected")]
    public void A_fault_is_named_by_file_field_and_value(string json, string fault)
    {
        using var content = new ContentFolder(Fruits, ("Stalls/Corner.json", json));

        var faults = FaultsOf(() => content.Library.Named<Stall>("Corner"));

        Assert.StartsWith($"content/Stalls/Corner.json: {fault}", Assert.Single(faults));
    }

    [Fact]
    public void Missing_and_broken_files_are_all_reported_together()
    {
        using var content = new ContentFolder(
            ("Shop.json", """{ "stock": ["Plum"], "sign": "Flat", "jingle": "Noise" }"""),
            ("Art/Flat.svg", """<svg viewBox="0 0 10 0"/>"""),
            ("Sounds/Noise.wav", "RIFF"));
        var library = content.Library;

        // Together gathers the faults of several loads into one exception instead of stopping at
        // the first. The expected order is the order of asking: what Shop refers to, then Absent,
        // then the folder behind All.
        var faults = FaultsOf(() => library.Together(() =>
            (library.Load<Stall>("Shop"), library.Load<Stall>("Absent"), library.All<Stall>())));

        Assert.Equal(
            [
                "content/Fruits.json: the file is missing",
                "content/Art/Flat.svg: an empty viewBox",
                "content/Sounds/Noise.wav: not a WAV file of 16-bit samples with a plain header",
                "content/Absent.json: the file is missing",
                "content/Stalls/: the folder is missing",
            ],
            faults);
    }

    [Fact]
    public void A_sprite_is_measured_around_its_pivot_with_y_up()
    {
        // The box spans y from -80 to -20 with y down, and the pivot is at -30. Its lower edge is
        // thus 10 below the pivot, which gives a bottom of -10 with y up. Bounds stay in drawing
        // units, while Joint is the pivot flipped and divided by 100: -30 becomes 0.3.
        using var content = new ContentFolder(("Art/Arm.svg", """<svg viewBox="-10 -80 40 60" data-pivot="0 -30"/>"""));

        var arm = content.Library.Sprite("Arm");

        Assert.Equal((new Rect(-10, -10, 40, 60), new Vector2(0, 0.3f)), (arm.Bounds, arm.Joint));
    }

    private static IReadOnlyList<string> FaultsOf(Func<object> load) => Assert.Throws<ContentException>(load).Faults;

    /// <summary>
    /// A path to a JSON file means one file with an entry per asset name; a path ending in a slash,
    /// as on Stall, means a folder with a file per asset. The second argument is the noun used in
    /// faults such as "no fruit named".
    /// </summary>
    [ContentSource("Fruits.json", "fruit")]
    public sealed class Fruit : Asset, IChecked
    {
        /// <summary>
        /// Being required is what turns an absent price into the fault "is missing"; growsInto may
        /// be left out and stays null.
        /// </summary>
        public required int price;
        public Fruit? growsInto;

        public void Check(ContentCheck check) => check.That(price >= 0, nameof(price), price, "must be 0 or more");
    }

    [ContentSource("Stalls/", "stall")]
    public sealed class Stall : Asset
    {
        public List<Fruit> stock = [];
        public Season season;
        public Vector2 spot;
        public Color awning;
        public Sprite? sign;
        public AudioClip? jingle;

        /// <summary>
        /// Lets the loader fill a private field, which JSON names without the underscore: "rent"
        /// sets _rent.
        /// </summary>
        [Authored]
        private readonly int _rent = 1;

        public int Rent => _rent;
    }

    public abstract class Tool;

    public sealed class Spade : Tool;

    public sealed class Rake : Tool
    {
        public int teeth;
    }
}
