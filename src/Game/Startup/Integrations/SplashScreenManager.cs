using QHelper.Services;

namespace QHelper.Startup;

/// <summary>Runs the integrations and then loads the next scene. Each of the two fills half of the bar.</summary>
public sealed class SplashScreenManager(Image sliderFill) : Component
{
    private readonly Image _sliderFill = sliderFill;
    private IntegrationManager _integrationManager = null!;
    private SceneLoad? _operationSceneLoad;

    public void Construct(IntegrationManager integrationManager)
    {
        _integrationManager = integrationManager;
        Runtime.Current.Platform.Display.TargetFrameRate = DeviceManager.TARGET_FRAME_RATE;
    }

    protected override void Started() => _integrationManager.Start(OnIntegrationsFinished);

    // Late, so that the picture that stays up while the next scene starts has this frame's progress.
    protected override void LateUpdate() =>
        _sliderFill.FillAmount = 0.5f * _integrationManager.Progress + 0.5f * (_operationSceneLoad?.Progress ?? 0);

    private void OnIntegrationsFinished()
    {
        var scenes = Runtime.Current.Scenes;
        _operationSceneLoad = scenes.Load(scenes.Active.BuildIndex + 1);
    }
}
