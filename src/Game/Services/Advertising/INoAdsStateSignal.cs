namespace QHelper.Services;

/// <summary>A signal that tells whether the player is free of advertisements.</summary>
public interface INoAdsStateSignal
{
    bool State { get; }
}
