namespace QHelper.Meta;

/// <summary>Which offers each of the three places shows, and from which of the player's levels.</summary>
public sealed class RewardedOfferSettings : IChecked
{
    public int popupOfferStartLevel = 2;

    /// <summary>The levels from one popup to the next. With 0 it comes only at its start level.</summary>
    public int popupOfferFrequency = 1;

    public int buttonMainMenuStartLevel = 5;
    public int buttonInGameStartLevel = 2;
    public int buttonInGameChangeFrequency = 10;

    [Authored] private readonly List<RewardedOfferTypeSettings> _popupOffers = [];
    [Authored] private readonly List<RewardedOfferTypeSettings> _mainMenuOffers = [];
    [Authored] private readonly List<RewardedOfferTypeSettings> _inGameOffers = [];

    public List<RewardedOfferTypeSettings> GetPopupOffers() => _popupOffers;

    public List<RewardedOfferTypeSettings> GetMainMenuOffers() => [.. _mainMenuOffers];

    public List<RewardedOfferTypeSettings> GetInGameOffers() => [.. _inGameOffers];

    void IChecked.Check(ContentCheck check)
    {
        check.That(popupOfferFrequency >= 0, nameof(popupOfferFrequency), popupOfferFrequency, "must be 0 or more");
        check.Positive(nameof(buttonInGameChangeFrequency), buttonInGameChangeFrequency);
    }
}
