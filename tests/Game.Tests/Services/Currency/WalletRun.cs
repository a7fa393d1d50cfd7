/*
 * Starts an otherwise empty game with the signals, the currency and reward settings loaded from
 * the content, the storage and the two managers that use them, so that WalletTests can exercise
 * the wallet without scenes or other services.
 */
using QHelper.Core;
using QHelper.Services;

namespace QHelper.Tests;

/// <summary>A run with nothing but the storage, the wallet and the rewards.</summary>
internal static class WalletRun
{
    public static GameDriver Start() => GameDriver.Empty(binder =>
    {
        var content = Runtime.Current.Content;
        binder.DeclareSignal<GameStateSignal>();
        binder.DeclareSignal<CurrencyChangedSignal>();
        binder.DeclareSignal<RewardClaimedSignal>();
        binder.BindInstance(content.Load<CurrencySettings>("Settings/Currency"));
        binder.BindInstance(content.Load<RewardSettings>("Settings/Rewards"));
        SaveFolder.InstallStorage(binder);
        binder.Bind<CurrencyManager>();
        binder.Bind<RewardManager>();
    });
}
