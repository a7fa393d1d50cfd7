using QHelper.Core;

namespace QHelper.Meta;

/// <summary>Opens the missions. It shows once they have started, with a dot while something can be claimed.</summary>
public sealed class DailyMissionsButton(Button button, Widget dot) : Component
{
    private DailyMissionsPopup _popup = null!;
    private ConcurrentDailyMissionsManager? _manager;

    public void Construct(DailyMissionsPopup popup, ConcurrentDailyMissionsManager? manager = null) =>
        (_popup, _manager) = (popup, manager);

    protected override void Created() => button.AddListener(() => _popup.Show());

    // Neither a claim nor a cleared save is announced.
    protected override void LateUpdate()
    {
        button.Owner.IsActive = _manager is { IsActivated: true };
        dot.IsActive = _manager is { CanClaimAnything: true };
    }
}
