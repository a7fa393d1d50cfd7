/*
 * Gives the developer options one place to find the game's services, since the options object is
 * not built by the container. DebugOptionsInstaller has the container inject the shared Instance,
 * and DebugOptions then reads the fields whenever a button is pressed. Until that injection the
 * fields are null.
 */
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.DevTools;

/// <summary>The services that the options act on. Any of them may be missing.</summary>
public sealed class DebugServiceLocator
{
    public CameraManager? cameraManager;
    public LevelManager? levelManager;
    public CurrencyManager? currencyManager;
    public LogSender? logSender;
    public Advertisement? advertisement;
    public SignalBus? signalBus;
    public IStorage? storage;
    public MainCanvas? mainCanvas;

    public static DebugServiceLocator Instance => PerRun<DebugServiceLocator>.Value ??= new DebugServiceLocator();

    /// <summary>
    /// The null defaults let a service be absent. A call overwrites all the fields, so a service
    /// left out of a later call replaces the earlier one with null.
    /// </summary>
    public void Construct(
        CameraManager? cameraManager = null,
        LevelManager? levelManager = null,
        CurrencyManager? currencyManager = null,
        LogSender? logSender = null,
        Advertisement? advertisement = null,
        SignalBus? signalBus = null,
        IStorage? storage = null,
        MainCanvas? mainCanvas = null)
    {
        this.cameraManager = cameraManager;
        this.levelManager = levelManager;
        this.currencyManager = currencyManager;
        this.logSender = logSender;
        this.advertisement = advertisement;
        this.signalBus = signalBus;
        this.storage = storage;
        this.mainCanvas = mainCanvas;
    }
}
