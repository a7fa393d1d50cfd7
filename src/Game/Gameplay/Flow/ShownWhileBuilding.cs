using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>
/// Fades a group out for a wave and for the end of a level. Its objects stay active, so they keep following the game.
/// </summary>
public sealed class ShownWhileBuilding(CanvasGroup group) : Component
{
    private const float FadeDuration = 0.2f;

    private readonly CanvasGroup _group = group;

    public void Construct(SignalBus signalBus)
    {
        signalBus.Subscribe<GameStateSignal>(signal => Show(signal.state is GameState.StandBy or GameState.Playing))
            .Until(Lifetime);
        signalBus.Subscribe<WaveStartedSignal>(() => Show(false)).Until(Lifetime);
        signalBus.Subscribe<WaveTransitionFinishedSignal>(() => Show(true)).Until(Lifetime);
    }

    private void Show(bool isShown)
    {
        _group.Interactable = _group.BlocksRaycasts = isShown;
        Tween.KillAll(_group);
        _group.TweenAlpha(isShown ? 1 : 0, FadeDuration).Unscaled();
    }
}
