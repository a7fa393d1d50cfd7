/*
 * Covers the debug overlay's build text and the level watcher, both installed by DebugInstaller
 * into an otherwise empty game. The build text is tested with the file that the build really
 * writes, and then with files put into a temporary content folder. The folder is made for each
 * test case and deleted after it.
 */
using QHelper.Core;
using QHelper.DevTools;

namespace QHelper.Tests;

public sealed class OverlayTests : IDisposable
{
    private const string Unknown = "build: unknown";

    private readonly string _folder = Directory.CreateTempSubdirectory("seedwall-content-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_build_writes_the_file_that_the_overlay_shows()
    {
        using var game = GameDriver.Empty(Install);

        game.Step(2);

        // Three parts of the assembly version are compared, such as 1.0.0. The build number before
        // them and the date after them are left open.
        var version = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);
        Assert.Contains($"\nversion: {version}\ndate: ", game.Text("Build Info"));
        Assert.Same(game.Runtime.Scenes.Persistent, game.Find("Debug Overlay").Scene);
    }

    /// <summary>
    /// Unknown keys and key order do not matter, and an empty buildNo stays empty. A missing date
    /// becomes the current time, while a missing or broken file gives the unknown text and one log
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("""{"version":"2","buildNo":"","date":"May","x":1}""", "build: \nversion: 2\ndate: May")]
    [InlineData("""{"buildNo":"57","version":"1.4.0"}""", "build: 57\nversion: 1.4.0\ndate: {now}")]
    [InlineData(null, Unknown, "Warning: Failed to load build info: ")]
    [InlineData("{ broken", Unknown, "Exception: JsonException")]
    public void The_overlay_shows_what_the_file_holds(string? file, string shown, string? logged = null)
    {
        // The file has to be in place before the game starts and reads it.
        if (file is not null)
            File.WriteAllText(Path.Combine(_folder, BuildInfo.FILE_NAME), file);
        using var machine = new FakeMachine { ContentFolder = _folder };
        using var game = GameDriver.Empty(Install, machine);

        var log = game.TakeErrors(() => game.Step(3)).Concat(game.Messages).ToList();

        // The "u" format ends in Z, which the range cuts off.
        Assert.Equal(shown.Replace("{now}", Time.LocalNow.ToString("u")[..^1]), game.Text("Build Info"));
        Assert.Equal(logged is null ? 0 : 1, log.Count);
        // When nothing should be logged the list is empty, so the null prefix is never compared.
        Assert.All(log, entry => Assert.StartsWith(logged, entry.ToString()));
    }

    [Fact]
    public void The_watcher_notes_when_play_begins()
    {
        using var game = GameDriver.Empty(Install);

        foreach (var state in new[] { GameState.StandBy, GameState.Playing, GameState.Finish })
        {
            game.Run(1);
            game.Resolve<SignalBus>().Fire(new GameStateSignal(state));
        }

        // A second passes before each signal, so they fire at 1, 2 and 3. Only Playing, the middle
        // one, may set the start time.
        Assert.Equal(2, game.Resolve<LevelWatcher>().StartTime, 0.001f);
    }

    private static void Install(Binder binder)
    {
        binder.DeclareSignal<GameStateSignal>();
        binder.Install(new DebugInstaller(OverlayLayout.Build));
    }
}
