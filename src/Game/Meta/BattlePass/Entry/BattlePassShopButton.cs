/*
 * Keeps the entry button's text and fill in step with the wallet, by one of two paths. A plain
 * change is shown at once, while an animated one is left alone until the key flight calls
 * OnKeysArrived, which counts up to the new total. Both paths end in ShowKeys and first stop a
 * count under way, so that only one writes to the label.
 */
using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;

namespace QHelper.Meta;

/// <summary>Opens the battle pass, and shows the player's keys against the price of the current step.</summary>
public sealed class BattlePassShopButton(
    Button button,
    BattlePassPopup battlePassPopup,
    Image fillImage,
    Label valueText,
    ParticleEmitter keyArriveParticle) : Component
{
    private const float CountDuration = 1;

    private readonly Button _button = button;
    private readonly BattlePassPopup _battlePassPopup = battlePassPopup;
    private readonly Image _fillImage = fillImage;
    private readonly Label _valueText = valueText;
    private readonly ParticleEmitter _keyArriveParticle = keyArriveParticle;
    private SDKSettings _sdkSettings = null!;
    private BattlePassManager _battlePassManager = null!;
    private LevelManager _levelManager = null!;
    /// <summary>
    /// The number now on the label, which lags behind the wallet while keys fly or a count runs.
    /// The next count starts from it.
    /// </summary>
    private int _shownKeyCount;

    public void Construct(
        SignalBus signalBus, SDKSettings sdkSettings, BattlePassManager battlePassManager, LevelManager levelManager)
    {
        (_sdkSettings, _battlePassManager, _levelManager) = (sdkSettings, battlePassManager, levelManager);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
        signalBus.Subscribe<BattlePassKeyAddedSignal>(OnKeyAdded).Until(Lifetime);
        signalBus.Subscribe<BattlePassSetUpdateSignal>(OnKeyUpdated).Until(Lifetime);
        _button.AddListener(OnClicked);
        UpdateData(animate: false);
    }

    /// <summary>Counts up to the keys that were added while the button waited for them.</summary>
    public void OnKeysArrived()
    {
        _keyArriveParticle.Play();
        Tween.KillAll(this);
        // With 3 shown and 8 in the wallet it runs from 3 to 8. If another flight lands when it
        // has reached 6, the new count goes on from 6 without a jump.
        Tween.Count(this, _shownKeyCount, _battlePassManager.GetBattlePassKeyCount(), CountDuration, ShowKeys);
    }

    private void UpdateData(bool animate)
    {
        // The wallet already holds the new keys, but showing them now would give away the total
        // before they land.
        if (animate)
            return;

        // A count that is still running would end on keys that may have been spent by now.
        Tween.KillAll(this);
        ShowKeys(_battlePassManager.GetBattlePassKeyCount());
    }

    private void ShowKeys(int keyCount)
    {
        // Read anew at each tick of a count, since the current step decides the price.
        var price = _battlePassManager.GetCurrentStep().requiredKey;
        _shownKeyCount = keyCount;
        _valueText.Text = $"{keyCount}/{price}";
        CheckSliderValue(keyCount, price);
    }

    /// <summary>
    /// The cast prevents an integer division, which would turn 3 of 10 keys into 0 instead of 0.3.
    /// The price is checked to be positive when the content is, so it does not divide by zero.
    /// </summary>
    private void CheckSliderValue(int currentKeyCount, int requiredKeyCount) =>
        _fillImage.FillAmount = (float)currentKeyCount / requiredKeyCount;

    private void OnKeyAdded(BattlePassKeyAddedSignal signal) => UpdateData(signal.animate);

    private void OnKeyUpdated() => UpdateData(animate: false);

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // Visibility is decided at stand-by alone, so the button does not come or go in the middle
        // of a level.
        if (signal.state != GameState.StandBy)
            return;

        Owner.IsActive = _sdkSettings.battlePass != SettingState.Disabled
            && _levelManager.EndlessLevelIndex >= _sdkSettings.battlePassButtonStartLevel;
    }

    private void OnClicked() => _battlePassPopup.Show();
}
