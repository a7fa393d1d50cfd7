/*
 * Adds an EventService to the persistent objects, calls its static Initialize and finishes as a
 * success within the same call, since nothing here is awaited.
 */
using QHelper.Services;

namespace QHelper.Startup;

/// <summary>Initialises the <see cref="EventService"/>, which never fails.</summary>
public sealed class ByteBrewIntegration : IIntegration
{
    public const string LOG_AREA = "ByteBrewIntegration";

    protected override void OnStart()
    {
        Runtime.Current.Scenes.Persistent.Add(new SceneObject("Byte_Brew") { new EventService() });
        EventService.Initialize();
        Finish(isSuccess: true);
    }
}
