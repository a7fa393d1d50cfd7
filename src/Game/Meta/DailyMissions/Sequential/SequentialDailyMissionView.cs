/*
 * Shows the sequential manager's current mission and lets the player claim it. The ready signal
 * reveals the panel and an update signal redraws it, both from the manager's present values. A
 * claim moves the manager on, and its callback either draws the next mission or hides the panel
 * until another day opens.
 */
using System.Globalization;
using QHelper.Core;
using QHelper.Services;

namespace QHelper.Meta;

/// <summary>The panel of the current mission. An arrow points out the player's first claim.</summary>
public sealed class SequentialDailyMissionView(
    Image background,
    Label textProgress,
    Label textMission,
    Label textReward,
    Button buttonClaim,
    Widget rectArrow,
    Sprite backgroundDefault,
    Sprite backgroundReady,
    Image rewardIcon,
    Greyscale claimGreyscale) : Component
{
    public const string FORMAT_PROGRESS = "Daily {0}/{1}";

    private const float ArrowTravel = 50;
    private const float ArrowDuration = 0.5f;

    private readonly Image _background = background;
    private readonly Label _textProgress = textProgress;
    private readonly Label _textMission = textMission;
    private readonly Label _textReward = textReward;
    private readonly Button _buttonClaim = buttonClaim;
    private readonly Widget _rectArrow = rectArrow;
    private readonly Sprite _backgroundDefault = backgroundDefault;
    private readonly Sprite _backgroundReady = backgroundReady;
    private SequentialDailyMissionsManager _manager = null!;
    private CurrencySettings _currencySettings = null!;

    public void Construct(
        SignalBus signalBus, CurrencySettings currencySettings, SequentialDailyMissionsManager? manager = null)
    {
        // The installer binds this manager for the sequential variant alone; without it the panel
        // hides and hears no signals.
        if (manager is null)
        {
            Owner.IsActive = false;
            return;
        }

        (_manager, _currencySettings) = (manager, currencySettings);
        signalBus.Subscribe<DailyMissionReadySignal>(OnDailyMissionReady).Until(Lifetime);
        signalBus.Subscribe<DailyMissionUpdateSignal>(OnDailyMissionUpdated).Until(Lifetime);
    }

    protected override void Created()
    {
        _buttonClaim.AddListener(OnClaimClick);
        Owner.IsActive = _manager.IsActivated && _manager.HasMission;
    }

    private static string Format(string format, int current, int total) =>
        string.Format(CultureInfo.InvariantCulture, format, current, total);

    private void OnDailyMissionReady()
    {
        Owner.IsActive = true;
        OnDailyMissionUpdated();
    }

    /// <summary>
    /// Needs a current mission, since reading its data indexes the day's list. The ready signal,
    /// counted progress and the claim callback lead here only while HasMission holds.
    /// </summary>
    private void OnDailyMissionUpdated()
    {
        var (mission, isCompleted) = (_manager.CurrentMissionData, _manager.IsCurrentMissionCompleted);
        // Stored progress can run past the goal, so 12 of 10 is shown as 10, while completion is
        // judged by the unclamped number.
        var progress = Math.Clamp(_manager.CurrentProgress, 0, mission.goal);
        _textProgress.Text = Format(FORMAT_PROGRESS, _manager.CurrentMissionIndex + 1, _manager.CurrentMissionAmount);
        _textMission.Text = Format(_manager.CurrentMissionResources.description ?? "", progress, mission.goal);
        _textReward.Text = GameUtilities.ChangeMoneyFormat(mission.reward.amount);
        rewardIcon.Sprite = _currencySettings.Get(mission.reward.type)?.Icon;
        _background.Sprite = isCompleted ? _backgroundReady : _backgroundDefault;
        // The manager's Claim pays without testing for completion, so this switch is what holds
        // the player back until the goal is met.
        _buttonClaim.IsEnabled = isCompleted;
        claimGreyscale.IsEnabled = !isCompleted;
        UpdateTutorialArrow();
    }

    private void UpdateTutorialArrow()
    {
        var isWanted = _manager.ShouldShowTutorialArrow && _manager.IsCurrentMissionCompleted;
        // Each redraw comes through here, and leaving early when nothing changes keeps a running
        // swing from starting over.
        if (isWanted == _rectArrow.IsActive)
            return;

        // The loop has no end of its own, so it is stopped before the arrow goes back to zero,
        // where the next swing starts.
        Tween.KillAll(_rectArrow);
        _rectArrow.IsActive = isWanted;
        _rectArrow.AnchoredPosition = Vector2.Zero;
        if (isWanted)
        {
            _rectArrow.TweenAnchoredY(-ArrowTravel, ArrowDuration)
                .Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopType.Yoyo);
        }
    }

    /// <summary>
    /// The manager has already stepped to the next mission when the callback runs, and a claim
    /// fires no update signal, so the redraw happens here.
    /// </summary>
    private void OnClaimClick() => _manager.Claim((hasMission, _) =>
    {
        if (hasMission)
            OnDailyMissionUpdated();
        else
            Owner.IsActive = false;
    });
}
