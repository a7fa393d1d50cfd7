using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Gameplay;

/// <summary>Owns the game state, and so decides the order of a level. Everything else follows its signal.</summary>
public sealed class GameManager : IInitializable, IDisposable
{
    private SignalBus _signalBus = null!;
    private LevelManager _levelManager = null!;
    private Advertisement _advertisement = null!;
    private CurrencyManager _currencyManager = null!;
    private HapticManager _hapticManager = null!;
    private AudioManager _audioManager = null!;
    private bool _isAwaitingInterstitial;

    public GameState State { get; private set; }

    public void Construct(
        SignalBus signalBus,
        LevelManager levelManager,
        AudioManager audioManager,
        Advertisement advertisement,
        CurrencyManager currencyManager,
        HapticManager hapticManager)
    {
        _signalBus = signalBus;
        _levelManager = levelManager;
        _audioManager = audioManager;
        _advertisement = advertisement;
        _currencyManager = currencyManager;
        _hapticManager = hapticManager;
        signalBus.Subscribe<WaveStateSignal>(OnWaveStateChanged);
    }

    public void Initialize() => ChangeState(GameState.StandBy);

    public void Dispose() => _signalBus.Unsubscribe<WaveStateSignal>(OnWaveStateChanged);

    /// <summary>Sets the state and broadcasts it, whatever it was before.</summary>
    public void ChangeState(GameState gameState)
    {
        State = gameState;
        _signalBus.Fire(new GameStateSignal(gameState));
    }

    public void StartLevel()
    {
        // A tap and the automatic start can both arrive, and the starting money is paid only once.
        if (State != GameState.StandBy)
            return;

        _audioManager.StopAll();
        ChangeState(GameState.Playing);
        _currencyManager.AddForLevel(CurrencyType.Money, _levelManager.GetCurrentLevelData().initialCoin);
        _audioManager.PlayMusic(AudioType.Music, loop: true);
        _audioManager.PlayMusic(AudioType.Ambiance, loop: true);
    }

    public void FailLevel() => EndLevel(GameState.Fail, AudioType.LevelFail);

    public void FinishLevel() => EndLevel(GameState.Finish, AudioType.LevelComplete);

    /// <summary>Leaves a finished level for the next. A second click finds it left already, and does nothing.</summary>
    public void ProceedToNextLevel()
    {
        if (State != GameState.Finish || _isAwaitingInterstitial)
            return;

        if (_advertisement.IsInterstitialReady())
        {
            _isAwaitingInterstitial = true;
            _advertisement.ShowInterstitial(_ => EnterNextLevel(), AdLocations.LevelCompleted);
        }
        else
        {
            EnterNextLevel();
        }
    }

    /// <summary>Builds a failed level anew. A second click finds it restarted already, and does nothing.</summary>
    public void RestartLevel()
    {
        if (State != GameState.Fail)
            return;

        ChangeState(GameState.StandBy);
        _levelManager.RestartLevel();
    }

    private void EnterNextLevel()
    {
        _isAwaitingInterstitial = false;
        _levelManager.LoadNextLevel();
        ChangeState(GameState.StandBy);
    }

    private void EndLevel(GameState outcome, AudioType jingle)
    {
        ChangeState(outcome);
        _hapticManager.Vibrate(HapticType.Medium);
        _audioManager.PlaySound(jingle, dontDuplicate: false);
        StopWaveSounds();
    }

    private void OnWaveStateChanged(WaveStateSignal signal)
    {
        if (signal.waveState == WaveState.Start)
        {
            _audioManager.PlayMusic(AudioType.Watering, loop: true);
            _audioManager.PlayMusic(AudioType.SprinkleMove, loop: true);
        }
        else if (signal.waveState == WaveState.Finished)
        {
            StopWaveSounds();
        }
    }

    private void StopWaveSounds()
    {
        _audioManager.StopMusic(AudioType.Watering);
        _audioManager.StopMusic(AudioType.SprinkleMove);
    }
}
