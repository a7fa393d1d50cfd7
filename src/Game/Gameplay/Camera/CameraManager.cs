/*
 * Switches between virtual cameras as game and wave state signals arrive, and shakes the live one.
 * Either signal first closes the game states' cameras, then opens those paired with the new state.
 * OpenCamera remembers the camera and its noise, and the position, rotation and shake setters act
 * on these, so they reach whichever camera was opened last. Before any is opened they do nothing.
 * Construct must run before the component is enabled, since that is when it subscribes.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Gives each game state and each wave state its framing.</summary>
public sealed class CameraManager(Camera mainCamera, StateCameraPair[] cameras, WaveStateCameraPair[] waveCameras)
    : Component
{
    public const string LOG_AREA = nameof(CameraManager);

    private readonly StateCameraPair[] _cameras = cameras;
    private readonly WaveStateCameraPair[] _waveCameras = waveCameras;
    private VirtualCamera? _activeCamera;
    private CameraNoise? _shakePerlin;
    private SignalBus _signalBus = null!;

    public Camera Main { get; } = mainCamera;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    /// <summary>Makes a camera live, also one that is still switched on from an earlier wave.</summary>
    public void OpenCamera(VirtualCamera camera)
    {
        _activeCamera = camera;
        // Null when the camera carries no noise, and shaking it then has no effect.
        _shakePerlin = camera.Owner.Get<CameraNoise>();
        camera.MakeLive();
    }

    /// <summary>Switches off the cameras of the game states. Those of the wave states stay on.</summary>
    public void CloseAllCamera()
    {
        foreach (var pair in _cameras)
            pair.camera.Owner.IsActive = false;
    }

    /// <summary>
    /// Sets the offset from the followed target, not a place in the world. Nothing happens without
    /// a CameraFollow on the live camera.
    /// </summary>
    public void SetCameraPosition(float x, float y, float z) =>
        _activeCamera?.Owner.Get<CameraFollow>()?.Offset = new Vector3(x, y, z);

    public void SetCameraRotation(float x, float y, float z) => _activeCamera?.Owner.SetRotation(new Vector3(x, y, z));

    public void SetShake(float amplitude, float frequency) => SetGains(_shakePerlin, amplitude, frequency);

    public void SetShake(float amplitude, float frequency, float time)
    {
        SetShake(amplitude, frequency);
        // Looks up the noise only when the time is up, so it quiets the camera that is live then.
        Async.Delay(time, StopShake, Lifetime);

        // Another camera may be live by then, and this one would still shake at its next turn.
        var shaken = _shakePerlin;
        Async.Delay(time, () => SetGains(shaken, 0, 0), Lifetime);
    }

    public void StopShake() => SetShake(0, 0);

    public void SetTarget(SceneObject target)
    {
        foreach (var pair in _cameras)
            pair.camera.Follow = target;
    }

    protected override void Created()
    {
        // Without a StandBy pair, Find returns a default struct whose camera is null, so the
        // pattern skips the opening.
        if (Array.Find(_cameras, pair => pair.state == GameState.StandBy).camera is { } first)
            OpenCamera(first);
        Main.SortAxis = Vector3.UnitY;
    }

    protected override void Enabled()
    {
        _signalBus.Subscribe<GameStateSignal>(OnGameStateChanged);
        _signalBus.Subscribe<WaveStateSignal>(OnWaveStateChanged);
    }

    protected override void Disabled()
    {
        _signalBus.Unsubscribe<GameStateSignal>(OnGameStateChanged);
        _signalBus.Unsubscribe<WaveStateSignal>(OnWaveStateChanged);
    }

    private static void SetGains(CameraNoise? noise, float amplitude, float frequency)
    {
        noise?.AmplitudeGain = amplitude;
        noise?.FrequencyGain = frequency;
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        CloseAllCamera();
        foreach (var pair in _cameras.Where(pair => pair.state == signal.state))
            OpenCamera(pair.camera);
    }

    private void OnWaveStateChanged(WaveStateSignal signal)
    {
        CloseAllCamera();
        foreach (var pair in _waveCameras.Where(pair => pair.state == signal.waveState))
            OpenCamera(pair.camera);
    }
}
