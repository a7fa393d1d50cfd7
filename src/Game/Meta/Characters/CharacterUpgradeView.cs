/*
 * Shows one character from the manager's state, and passes clicks on its button to
 * LevelUpCharacter. UpdateView redraws everything and runs whenever the view is enabled. After a
 * successful upgrade the view raises OnUpgraded rather than redrawing itself, and the popup
 * answers by updating all its views. A refused upgrade shows the manager's message as a toast.
 */
using QHelper.Core;
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One character: its level, what the next one brings and the button that buys it, or else its lock.</summary>
public sealed class CharacterUpgradeView(
    CharacterType type,
    CharacterUpgradeStatView statHealth,
    CharacterUpgradeStatView statAttack,
    Label textLevel,
    Label textCost,
    Button buttonUpgrade,
    Greyscale buttonUpgradeEffect,
    SceneObject containerActive,
    SceneObject containerInactive) : Component
{
    private readonly CharacterType _type = type;
    private readonly CharacterUpgradeStatView _statHealth = statHealth;
    private readonly CharacterUpgradeStatView _statAttack = statAttack;
    private readonly Label _textLevel = textLevel;
    private readonly Label _textCost = textCost;
    private readonly Greyscale _buttonUpgradeEffect = buttonUpgradeEffect;
    private readonly SceneObject _containerActive = containerActive;
    private readonly SceneObject _containerInactive = containerInactive;
    private CharacterManager _characterManager = null!;
    private CurrencyManager _currencyManager = null!;

    public event Action<CharacterUpgradeView>? OnUpgraded;

    public Button UpgradeButton { get; } = buttonUpgrade;

    public void Construct(CharacterManager characterManager, CurrencyManager currencyManager) =>
        (_characterManager, _currencyManager) = (characterManager, currencyManager);

    public void UpdateView()
    {
        var isUnlocked = _characterManager.IsUnlocked(_type);
        _containerActive.IsActive = isUnlocked;
        _containerInactive.IsActive = !isUnlocked;
        // The button and the stats lie outside both containers, so they have to be switched
        // separately.
        UpgradeButton.Owner.IsActive = isUnlocked;
        _statHealth.SetState(isUnlocked);
        _statAttack.SetState(isUnlocked);
        // A locked character has no level, cost or next stats to show, so its texts are left as
        // they were.
        if (!isUnlocked)
            return;

        ShowStat(_statHealth, StatType.Health);
        ShowStat(_statAttack, StatType.Attack);
        // One value serves both the text and the wallet check, so the price shown is the one the
        // greying is based on.
        var cost = _characterManager.GetCurrentUpgradeCost(_type);
        _textLevel.Text = $"Lv {_characterManager.GetCharacterLevel(_type)}";
        _textCost.Text = GameUtilities.ChangeMoneyFormat(cost.amount);
        // Changes the look alone. The button still takes clicks, and the refusal then explains
        // itself in the toast.
        _buttonUpgradeEffect.IsEnabled = !_currencyManager.Has(cost);
    }

    protected override void Created() => UpgradeButton.AddListener(OnUpgradeClick);

    protected override void Enabled() => UpdateView();

    /// <summary>
    /// At level 3 this writes the stat of level 3 and that of level 4.
    /// </summary>
    private void ShowStat(CharacterUpgradeStatView view, StatType stat) => view
        .SetCurrent(_characterManager.GetCharacterStatCurrentValue(_type, stat))
        .SetNext(_characterManager.GetCharacterStatNextValue(_type, stat));

    private void OnUpgradeClick()
    {
        // Asks the manager again instead of relying on the grey look, which dates from the last
        // UpdateView.
        if (_characterManager.LevelUpCharacter(_type, out var message))
            OnUpgraded?.Invoke(this);
        else
            Toast.Show(message);
    }
}
