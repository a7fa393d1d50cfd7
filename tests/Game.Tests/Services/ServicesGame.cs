using System.Text.Json.Nodes;
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>The services of a run without a scene, in which a test takes the part of the level flow.</summary>
internal static class ServicesGame
{
    public static GameDriver Start(Action<Binder> install, FakeMachine? machine = null) => GameDriver.Empty(
        binder =>
        {
            binder.DeclareSignal<GameStateSignal>();
            binder.Bind<JsonStorage>().As<IStorage>().Eager();
            binder.Bind<Progress>().As<ILevelProgress>();
            install(binder);
        },
        machine);

    public static void Enter(this GameDriver game, GameState state, int level = 1)
    {
        game.Resolve<Progress>().EndlessLevelIndex = level;
        game.Resolve<SignalBus>().Fire(new GameStateSignal(state));
    }

    /// <summary>The document as the next start would find it after a crash.</summary>
    public static Data SavedDocument() => new JsonStorage().Data;

    /// <summary>What an analytics service has recorded: each event's name, and its details in single quotes.</summary>
    public static string[] Reports(this GameDriver game, string service) =>
    [
        .. File.ReadLines(Path.Combine(game.Machine.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == service)
            .Select(line => $"{line["event"]} {line["details"]?.ToJsonString()}".Trim().Replace('"', '\'')),
    ];

    private sealed class Progress : ILevelProgress
    {
        public int EndlessLevelIndex { get; set; } = 1;
        public int LevelCount => 20;
    }
}
