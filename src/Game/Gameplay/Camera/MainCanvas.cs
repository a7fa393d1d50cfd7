namespace QHelper.Gameplay;

/// <summary>The canvas of the game's interface, which a developer can hide.</summary>
public sealed class MainCanvas(Canvas canvas) : Component
{
    /// <summary>The preference that shows the interface (1) or hides it (0). Hidden, it still takes input.</summary>
    public const string VisibilityKey = "UI_Visibility";

    private readonly Canvas _canvas = canvas;
    private CameraManager _cameraManager = null!;

    public void Construct(CameraManager cameraManager) => _cameraManager = cameraManager;

    protected override void Created()
    {
        _canvas.WorldCamera = _cameraManager.Main;
        ApplyStoredVisibility();
    }

    // Only a developer build has the switch that would undo it.
    [System.Diagnostics.Conditional("DEBUG")]
    private void ApplyStoredVisibility()
    {
        var preferences = Runtime.Current.Preferences;
        if (preferences.HasKey(VisibilityKey))
            Owner.Get<CanvasGroup>()!.Alpha = preferences.GetInt(VisibilityKey, 1);
    }
}
