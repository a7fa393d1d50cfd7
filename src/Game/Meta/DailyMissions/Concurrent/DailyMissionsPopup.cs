using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The window around the list of missions.</summary>
public sealed class DailyMissionsPopup(Button buttonClose) : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    protected override void OnInit() => buttonClose.AddListener(Hide);
}
