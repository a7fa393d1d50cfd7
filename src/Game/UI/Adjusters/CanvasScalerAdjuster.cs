/*
 * Divides the screen's width by its height when the component is created and sets the scaler's
 * match from the result; a later change of shape counts only if UpdateRatio runs again.
 */
namespace QHelper.UI;

/// <summary>Chooses once, by the screen's shape, how the canvas of its object scales.</summary>
public sealed class CanvasScalerAdjuster(
    CanvasScaler? canvasScaler = null, float ratioThreshold = 0.6f, float ratioTablet = 1, float ratioDefault = 0.5f)
    : Component
{
    private readonly float _ratioThreshold = ratioThreshold;
    private readonly float _ratioTablet = ratioTablet;
    private readonly float _ratioDefault = ratioDefault;
    private CanvasScaler? _canvasScaler = canvasScaler;

    public void UpdateRatio()
    {
        var screen = Runtime.Current.Screen.Size;
        _canvasScaler ??= Owner.Get<CanvasScaler>();
        // With the default values, 1080 by 1920 gives 0.5625, under 0.6, so the match is 0.5; 1536
        // by 2048 gives 0.75, so it is 1.
        _canvasScaler?.Match = screen.X / screen.Y >= _ratioThreshold ? _ratioTablet : _ratioDefault;
    }

    protected override void Created() => UpdateRatio();
}
