#if !DEBUG
using QHelper.Core;
using QHelper.DevTools;
using QHelper.Gameplay;

namespace QHelper.Tests;

public class ReleaseBuildTests
{
    [Fact]
    public void No_tool_is_reachable_and_a_stored_switch_does_not_hide_the_interface()
    {
        using var game = TestGame.Start(_ => Runtime.Current.Preferences.SetInt(MainCanvas.VisibilityKey, 0));

        foreach (var key in new[] { Key.F1, Key.LeftControl, Key.W, Key.X, Key.C })
            game.Hold(key);

        Assert.Equal((GameState.Playing, 0), (game.State, game.Resolve<WaveManager>().CurrentWaveIndex));
        Assert.Equal(1, game.Find("Interface").Get<CanvasGroup>()!.Alpha);
        Assert.DoesNotContain(
            game.Runtime.Scenes.Objects.SelectMany(node => node.Components),
            component => component.GetType().Namespace == typeof(DeveloperTools).Namespace);
        Assert.Null(game.Runtime.Scenes.Active.Container.TryResolve<LogSender>());
        Assert.Null(DebugServiceLocator.Instance.storage);
    }
}
#endif
