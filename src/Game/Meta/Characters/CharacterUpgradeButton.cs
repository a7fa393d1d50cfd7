using QHelper.Core;

namespace QHelper.Meta;

/// <summary>Opens the characters' popup. An upgrade fires no signal, so the dot is checked when it closes.</summary>
public sealed class CharacterUpgradeButton(Button button, CharacterUpgradeDot dot) : Component
{
    private readonly Button _button = button;
    private readonly CharacterUpgradeDot _dot = dot;

    public void Construct(CharacterManager characterManager) =>
        _button.AddListener(() => characterManager.ShowUpgradePopup(_dot.Check));
}
