namespace QHelper.Services;

/// <summary>Where an agent would hear that the game was paused or resumed. The one in use needs no telling.</summary>
public sealed class ApplicationStateListener : Component
{
    public void OnApplicationPause(bool isPaused) { }
}
