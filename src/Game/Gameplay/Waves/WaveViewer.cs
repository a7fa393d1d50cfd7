/*
 * Writes the wave number and fills the progress bar from signals. A finished wave moves both on,
 * while StandBy and Playing set them back to the wave that WaveManager holds and an empty bar.
 */
using QHelper.Core;

namespace QHelper.Gameplay;

/// <summary>Shows which wave is next or under way, and how much of the level is behind the player.</summary>
public sealed class WaveViewer(Label waveText, Image fillImage) : Component
{
    private readonly Label _waveText = waveText;
    private readonly Image _fillImage = fillImage;
    private WaveManager _waveManager = null!;

    public void Construct(WaveManager waveManager, SignalBus signalBus)
    {
        _waveManager = waveManager;
        signalBus.Subscribe<WaveFinishedSignal>(OnWaveFinished).Until(Lifetime);
        signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);
    }

    /// <summary>
    /// The cast matters, as whole-number division would give 0 until the last wave.
    /// </summary>
    public void Process(int current, int total) => _fillImage.FillAmount = (float)current / total;

    public void Reset() => _fillImage.FillAmount = 0;

    private void OnWaveFinished(WaveFinishedSignal signal)
    {
        // The signal carries the ended wave counted from 0, and the text names the one after it,
        // counted from 1. With current 0 and total 5 it reads Wave 2/5 and the bar stands at 0.2.
        ShowWave(signal.current + 2, signal.total);
        Process(signal.current + 1, signal.total);
    }

    private void OnGameStateChanged(GameStateSignal signal)
    {
        if (signal.state is not (GameState.StandBy or GameState.Playing))
            return;

        ShowWave(_waveManager.CurrentWaveIndex + 1, _waveManager.TotalWaveCount);
        Reset();
    }

    private void ShowWave(int number, int total) => _waveText.Text = $"Wave {number}/{total}";
}
