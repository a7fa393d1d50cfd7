using QHelper.Core;

namespace QHelper.Tests;

public sealed class LoggerTests
{
    private const string Tag = "<b><color=#17c0eb>[MIRVOX]</color> ";

    [Fact]
    public void The_debug_logger_writes_coloured_lines_about_their_sender()
    {
        using var game = GameDriver.Empty();
        var (logger, sender) = (new DebugLogger(), new SceneObject("Sender"));

        logger.Log(42, "Store", sender);
        logger.LogWarning("low", "", sender);
        var errors = game.TakeErrors(() => logger.LogError("none", null, sender));

        Assert.Equal(
            [
                (LogType.Info, Tag + "<color=#ffA500>[Store]</color></b> : 42", sender),
                (LogType.Warning, Tag + "</b> : <color=#fff200> low </color>", sender),
                (LogType.Error, Tag + "</b> : <color=#ff4d4d> none </color>", sender),
            ],
            game.Messages.Concat(errors).Select(entry => (entry.Type, entry.Message, entry.Context as SceneObject)));
    }

    [Fact]
    public void Only_a_developer_build_logs()
    {
        using var game = GameDriver.Empty();

        QLogger.Log("hello");

#if DEBUG
        Assert.Single(game.Messages);
#else
        Assert.Empty(game.Messages);
#endif
    }
}
