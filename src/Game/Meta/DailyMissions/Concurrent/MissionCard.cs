using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>A card with a reward: plain at first, gold when it can be claimed, and ticked off after.</summary>
public sealed class MissionCard(Image background, Image icon, Image rewardIcon, Widget claim, Widget tick) : Component
{
    private CurrencySettings _currencySettings = null!;

    public void Construct(CurrencySettings currencySettings) => _currencySettings = currencySettings;

    public void Show(CurrencyType reward, bool isCompleted, bool isClaimed)
    {
        background.Sprite = Sprite.Load(isClaimed ? "UI/CardDone" : isCompleted ? "UI/CardSelected" : "UI/Card");
        rewardIcon.Sprite = _currencySettings.Get(reward)?.Icon;
        claim.IsActive = !isClaimed;
        tick.IsActive = isClaimed;
        Owner.IsActive = true;
    }

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;
}
