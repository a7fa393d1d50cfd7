using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>The bundle page, which opens at the end of its list and scrolls itself to the top.</summary>
public sealed class ShopBundleContentController(ScrollView scrollRect, float speed = 2500) : TabContentUI
{
    private readonly float _speed = speed;
    private readonly ScrollView _scrollRect = scrollRect;
    private Tween? _tweenShowcase;

    protected override void OnShow() => Async.EndOfFrame(Showcase, Lifetime);

    protected override void OnHide() => _tweenShowcase?.Kill();

    // The list has its height only once the frame has been laid out.
    private void Showcase()
    {
        var content = _scrollRect.Content;
        _scrollRect.IsEnabled = false;
        content.AnchoredPosition = new Vector2(0, content.GetHeight() - _scrollRect.Viewport.Rect.Height);
        _tweenShowcase?.Kill();
        _tweenShowcase = content.TweenAnchoredY(0, _speed)
            .SpeedBased()
            .Eased(Ease.InOutSine)
            .OnComplete(() => _scrollRect.IsEnabled = true);
    }
}
