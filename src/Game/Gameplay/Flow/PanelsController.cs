/*
 * Opens the panel that matches a GameStateSignal, and closes the others once that panel reports
 * through OnOpened that it is open. Clicks travel the other way: a panel raises its event, the
 * handler here calls GameManager, and the state change that follows comes back as a signal.
 * Construct has to run before Created, which subscribes on the bus stored there.
 */
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Shows the panel of each game state, starts a waiting level, and passes the panels' buttons on.</summary>
public sealed class PanelsController(
    MainMenuPanel panelMainMenu,
    GamePanel panelGame,
    FailPanel panelFail,
    FinishPanel panelFinish) : Component
{
    private const float StartDelay = 0.1f;

    private readonly MainMenuPanel _panelMainMenu = panelMainMenu;
    private readonly FailPanel _panelFail = panelFail;
    private readonly FinishPanel _panelFinish = panelFinish;

    private readonly StatePanelPair[] _panels =
    [
        new(GameState.StandBy, panelMainMenu),
        new(GameState.Playing, panelGame),
        new(GameState.Fail, panelFail),
        new(GameState.Finish, panelFinish),
    ];

    private SignalBus _signalBus = null!;
    private GameManager _gameManager = null!;

    public void Construct(SignalBus signalBus, GameManager gameManager)
    {
        _signalBus = signalBus;
        _gameManager = gameManager;
        _panelMainMenu.OnStartClicked += OnStartClicked;
        _panelFail.OnRetryClicked += OnRetryClicked;
        _panelFinish.OnNextClicked += OnNextClicked;
        foreach (var pair in _panels)
            pair.panel.OnOpened += OnPanelOpened;
    }

    protected override void Created() => _signalBus.Subscribe<GameStateSignal>(OnGameStateChanged).Until(Lifetime);

    private void OnGameStateChanged(GameStateSignal signal)
    {
        // Find gives a default pair for a state that has no entry in the table, and its null panel
        // makes this do nothing.
        Array.Find(_panels, pair => pair.state == signal.state).panel?.Open(0, 0);
        if (signal.state == GameState.StandBy)
            Async.Delay(StartDelay, _gameManager.StartLevel);
    }

    /// <summary>
    /// Pairs compare by value, so the sender passes only as the panel listed for the manager's
    /// state at this moment. If Fail and then StandBy are entered in one frame, the fail panel
    /// reports when the state is already StandBy, finds no match and closes nothing.
    /// </summary>
    private void OnPanelOpened(IPanel sender)
    {
        // Of two states entered within one frame, the first one's panel must not close the second one's.
        if (!_panels.Contains(new StatePanelPair(_gameManager.State, sender)))
            return;

        foreach (var pair in _panels.Where(pair => pair.panel != sender))
            pair.panel.Close(0, 0);
    }

    private void OnStartClicked() => _gameManager.StartLevel();

    private void OnRetryClicked() => _gameManager.RestartLevel();

    private void OnNextClicked() => _gameManager.ProceedToNextLevel();
}
