using QHelper.Core;

namespace QHelper.UI;

/// <summary>Makes the button of its object open the settings.</summary>
public sealed class SettingsButton : Component
{
    private SettingsManager _manager = null!;

    public void Construct(SettingsManager manager) => _manager = manager;

    protected override void Created() => Owner.Get<Button>()?.AddListener(() => _manager.ShowPopup());
}
