/*
 * Switches an icon by asking the manager whether an unlocked character is affordable. It asks
 * again when enabled, when the currency changes, and whenever other code calls Check.
 */
using QHelper.Services;

namespace QHelper.Meta;

/// <summary>Lights up while the wallet can pay for some character's upgrade.</summary>
public sealed class CharacterUpgradeDot(Image icon) : Component
{
    private readonly Image _icon = icon;
    private CharacterManager _characterManager = null!;

    public void Construct(SignalBus signalBus, CharacterManager characterManager)
    {
        _characterManager = characterManager;
        // Tied to the component's lifetime, so it needs no unsubscribing by hand.
        signalBus.Subscribe<CurrencyChangedSignal>(Check).Until(Lifetime);
    }

    public void Check() => _icon.IsEnabled = _characterManager.HasUpgradableCharacter();

    protected override void Enabled() => Check();
}
