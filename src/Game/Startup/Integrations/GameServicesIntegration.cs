/*
 * Starts an asynchronous initialisation without waiting for it, and reports the outcome once it
 * ends, first to the listeners of OnInitialized and then through Finish.
 */
namespace QHelper.Startup;

/// <summary>Initialises the platform's game-services core. The game starts without it if that fails.</summary>
public sealed class GameServicesIntegration : IIntegration
{
    public const string LOG_AREA = nameof(GameServicesIntegration);
    public const string ENVIRONMENT = "production";

    public event Action<bool>? OnInitialized;

    protected override void OnStart() => Initialize().Forget();

    private async Task Initialize()
    {
        var success = true;
        try
        {
            await Runtime.Current.Platform.GameServices.Initialize(ENVIRONMENT);
        }
        catch (Exception)
        {
            // The exception goes no further and becomes a result of false, so a failed
            // initialisation still reaches Finish.
            success = false;
        }

        OnInitialized?.Invoke(success);
        Finish(success);
    }
}
