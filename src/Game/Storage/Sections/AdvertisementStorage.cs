namespace QHelper.Storage;

/// <summary>Whether the player is rid of advertisements.</summary>
public sealed class AdvertisementStorage
{
    public bool isNoAdsPurchased;
}
