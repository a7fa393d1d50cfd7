using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Opens when a step is claimed, and presents its two rewards one after the other.</summary>
public sealed class BattlePassRewardedPopup(
    Button buttonTapToContinue,
    Template<BattlePassRewardItem> battlePassRewardItemPrefab,
    Widget rewardItemsRectTransform) : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    private const int MaxRewards = 2;
    private const float SecondRewardDelay = 0.4f;

    private readonly Button _buttonTapToContinue = buttonTapToContinue;
    private readonly Template<BattlePassRewardItem> _battlePassRewardItemPrefab = battlePassRewardItemPrefab;
    private readonly Widget _rewardItemsRectTransform = rewardItemsRectTransform;
    private readonly List<BattlePassRewardItem> _rewardItems = [];
    private bool _isPopupShowed;

    public void Construct(SignalBus signalBus) =>
        signalBus.Subscribe<BattlePassRewardClaimedSignal>(BattlePassRewardClaimed).Until(Lifetime);

    protected override void OnInit() => _buttonTapToContinue.AddListener(TapToContinue);

    private void BattlePassRewardClaimed(BattlePassRewardClaimedSignal signal)
    {
        if (_rewardItems.Count >= MaxRewards)
            return;

        // A popup that is still up but has been emptied is fading out, and must come back.
        if (!_isPopupShowed || _rewardItems.Count == 0)
        {
            ClearRewardItems();
            Show(PopupHided);
            _isPopupShowed = true;
        }

        CreateRewardItem(signal.Button);
    }

    private void CreateRewardItem(BattlePassButton button)
    {
        var item = _battlePassRewardItemPrefab.Spawn(_rewardItemsRectTransform);
        item.SetData(button.Resource.title, button.Resource.icon, button.Resource.AmountText(button.Item.reward));
        _rewardItems.Add(item);
        StartRewardItemAnimation();
    }

    private void StartRewardItemAnimation()
    {
        _rewardItems[0].StartScaleAnimation();

        // The delay belongs to the item, and so ends with it when the popup is closed early.
        if (_rewardItems is [_, .., var last])
            last.Delay(SecondRewardDelay, last.StartScaleAnimation);
    }

    private void ClearRewardItems()
    {
        _rewardItems.ForEach(static item => item.DestroyItem());
        _rewardItems.Clear();
    }

    private void TapToContinue()
    {
        ClearRewardItems();
        Hide();
    }

    private void PopupHided() => _isPopupShowed = false;
}
