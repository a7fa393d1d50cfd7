/*
 * Shows the key count and the step number, and leaves the list to its content view. The labels are
 * rewritten when the popup is enabled, on BattlePassSetUpdateSignal, and after AddKey or
 * NextPassStep has changed the manager. The list is refreshed separately, just before the popup
 * shows. Construct must come first, since every refresh of the labels reads the manager.
 */
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The whole ladder of the battle pass, under the player's keys and the number of the current step.</summary>
public sealed class BattlePassPopup(
    Button buttonClose,
    Label keyValueText,
    Label stepLevelValueText,
    BattlePassPopupContentView battlePassPopupContentView) : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    private readonly Button _buttonClose = buttonClose;
    private readonly Label _keyValueText = keyValueText;
    private readonly Label _stepLevelValueText = stepLevelValueText;
    private readonly BattlePassPopupContentView _battlePassPopupContentView = battlePassPopupContentView;
    private BattlePassManager _manager = null!;

    public void Construct(SignalBus signalBus, BattlePassManager manager)
    {
        _manager = manager;
        signalBus.Subscribe<BattlePassSetUpdateSignal>(UpdateData).Until(Lifetime);
    }

    public void AddKey(int value)
    {
        _manager.AddKey(value, animate: false);
        UpdateData();
    }

    public void NextPassStep()
    {
        _manager.NextStep();
        UpdateData();
    }

    protected override void OnInit() => _buttonClose.AddListener(CloseClicked);

    protected override void Enabled() => UpdateData();

    protected override void OnBeforeShow() => _battlePassPopupContentView.UpdateData();

    private void UpdateData()
    {
        // Progress within the current step: 3 keys towards a step that needs 5 read "3/5".
        _keyValueText.Text = $"{_manager.GetBattlePassKeyCount()}/{_manager.GetCurrentStep().requiredKey}";
        _stepLevelValueText.Text = $"{_manager.GetStepLevel()}";
    }

    private void CloseClicked() => Hide();
}
