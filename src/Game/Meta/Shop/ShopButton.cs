/*
 * Decides when the shop button is visible and when its dot is lit, and opens the popup on a press.
 * Visibility is worked out anew each time the game enters StandBy, and the dot each time the
 * button is enabled.
 */
using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;

namespace QHelper.Meta;

/// <summary>Opens the shop. It shows from the shop's start level on, with a dot while a daily reward waits.</summary>
public sealed class ShopButton(Button button, SceneObject dot) : Component
{
    private readonly Button _button = button;
    private readonly SceneObject _dot = dot;
    private ShopManager _shopManager = null!;
    private LevelManager _levelManager = null!;
    private DailyRewardsManager _dailyRewardsManager = null!;
    private ShopSettings _shopSettings = null!;
    private SDKSettings _sdkSettings = null!;

    public void Construct(
        SignalBus signalBus,
        ShopManager shopManager,
        LevelManager levelManager,
        DailyRewardsManager dailyRewardsManager,
        ShopSettings shopSettings,
        SDKSettings sdkSettings)
    {
        (_shopManager, _levelManager, _dailyRewardsManager) = (shopManager, levelManager, dailyRewardsManager);
        (_shopSettings, _sdkSettings) = (shopSettings, sdkSettings);
        // Subscribed here and not in Enabled, because the button is laid out switched off and this
        // handler is what switches it on.
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
    }

    protected override void Created() => _button.AddListener(OnClick);

    protected override void Enabled() => CheckDot();

    private void CheckDot() => _dot.IsActive = _dailyRewardsManager.CanClaim;

    /// <summary>
    /// CheckDot goes along as a callback, so the dot can be refreshed after a reward was claimed in
    /// the shop.
    /// </summary>
    private void OnClick() => _shopManager.ShowPopup(CheckDot);

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // Other states leave the button as it is.
        if (signal.state != GameState.StandBy)
            return;

        Owner.IsActive = _sdkSettings.shop != SettingState.Disabled
            && _levelManager.EndlessLevelIndex >= _shopSettings.StartLevel;
    }
}
