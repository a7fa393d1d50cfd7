namespace QHelper.DevTools;

/// <summary>The only two ways by which the tools enter the game. A release build takes neither.</summary>
public static class DeveloperTools
{
#if DEBUG
    private static bool AreIncluded => true;
#else
    private static bool AreIncluded => false;
#endif

    /// <summary>Binds the tools that last for the whole run.</summary>
    public static void InstallInProject(Binder binder)
    {
        if (AreIncluded)
            binder.Install(new DebugInstaller(OverlayLayout.Build));
    }

    /// <summary>Binds the tools that act on the game scene, and returns their objects.</summary>
    public static SceneObject[] BuildInScene(Binder binder)
    {
        if (!AreIncluded)
            return [];

        binder.Install(new DebugOptionsInstaller());
        return
        [
            OptionsLayout.Build(DebugOptions.Current),
            new SceneObject("Shortcuts") { new GameManagerListener(), new MoneyManagerListener() },
        ];
    }
}
