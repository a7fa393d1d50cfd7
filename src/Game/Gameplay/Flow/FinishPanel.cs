/*
 * Runs the next button through the panel's opening and closing. BeforeOpen shrinks it to nothing,
 * AfterOpen grows it back, and AfterClose resets it for another showing. The shrinking depends on
 * a setting; without it the button keeps its scale.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Tells of a won level, and pops in the button that leads to the next.</summary>
public sealed class FinishPanel(Button buttonNext, CanvasGroup nextLevelView) : IPanel
{
    private readonly Button _buttonNext = buttonNext;
    private readonly CanvasGroup _nextLevelView = nextLevelView;
    private SDKSettings _sdkSettings = null!;

    public event Action? OnNextClicked;

    public void Construct(SDKSettings sdkSettings) => _sdkSettings = sdkSettings;

    public void ShowNextLevelView()
    {
        SetNextLevelView(true);
        var button = _buttonNext.Owner;
        // The breathing waits for the growth to end, as both change the scale.
        button.TweenScale(1, 0.5f).Eased(Ease.OutBack).OnComplete(() => button.DOBreath(0.05f, 1));
        // Clicks count from the start of the growth.
        _buttonNext.Interactable = true;
    }

    public void HideNextLevelView() => SetNextLevelView(false);

    protected override void OnInit() => _buttonNext.AddListener(() => OnNextClicked?.Invoke());

    protected override void BeforeOpen() => ResetNextButton();

    protected override void AfterOpen() => ShowNextLevelView();

    protected override void AfterClose()
    {
        ResetNextButton();
        HideNextLevelView();
    }

    private void ResetNextButton()
    {
        if (_sdkSettings.levelEndMultiplier != SettingState.Enabled)
            return;

        // Stops the growth or breathing first, or it would overwrite the zero scale.
        Tween.KillAll(_buttonNext.Owner);
        _buttonNext.Owner.LocalScale = Vector3.Zero;
        _buttonNext.Interactable = false;
    }

    /// <summary>
    /// The three flags change together, so a hidden view takes no clicks.
    /// </summary>
    private void SetNextLevelView(bool isShown) =>
        _nextLevelView.Owner.IsActive = _nextLevelView.Interactable = _nextLevelView.BlocksRaycasts = isShown;
}
