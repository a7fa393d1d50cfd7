/*
 * Guards the layering of the game's source folders by searching their C# text for the namespace of
 * any area that stands later in the list.
 */
using System.Runtime.CompilerServices;

namespace QHelper.Tests;

public class AreaTests
{
    /// <summary>
    /// The order is the rule: "Services" may mention QHelper.Storage but not QHelper.UI, so moving
    /// an entry changes which uses are allowed.
    /// </summary>
    private static readonly string[] BottomUp =
        ["Core", "Storage", "Services", "UI", "Gameplay", "Meta", "DevTools", "Startup"];

    [Fact]
    public void No_area_of_the_game_uses_one_above_it()
    {
        var upwardUses =
            from area in BottomUp.Index()
            from file in Directory.GetFiles(FolderOf(area.Item), "*.cs", SearchOption.AllDirectories)
            let source = File.ReadAllText(file)
            from higher in BottomUp[(area.Index + 1)..]
            where source.Contains($"QHelper.{higher}")
            select $"{Path.GetFileName(file)} uses {higher}";

        Assert.Empty(upwardUses);
    }

    /// <summary>
    /// The compiler fills in thisFile at the call, so the sources must still lie where they were
    /// compiled.
    /// </summary>
    private static string FolderOf(string area, [CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "src", "Game", area);
}
