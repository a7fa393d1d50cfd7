namespace QHelper.Startup;

/// <summary>The game as the engine starts it.</summary>
public static class SeedwallGame
{
    public static Project Project() => new(new ProjectInstaller(), [new SplashScene(), new GameScene()]);
}
