/*
 * Fills the popup's day card and mission rows from the concurrent manager, and keeps no mission
 * state of its own. Construct supplies the manager first; UpdateView then redraws everything on
 * opening, on a progress signal and after a claim, while Update polls the clock. Clicks go to the
 * manager, whose callback leads back to UpdateView.
 */
using System.Globalization;
using QHelper.Core;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Lists the day's missions beneath the day's own progress, reward and time left.</summary>
public sealed class ConcurrentDailyMissionsView(
    Label textTotalProgress,
    Image foregroundTotalProgress,
    Label textTotalProgressReward,
    Button buttonTotalProgressClaim,
    Label textRemainingTime,
    IReadOnlyList<ConcurrentDailyMissionsItemView> items,
    MissionCard dayCard,
    Label textHint) : Component
{
    private readonly Label _textTotalProgress = textTotalProgress;
    private readonly Image _foregroundTotalProgress = foregroundTotalProgress;
    private readonly Label _textTotalProgressReward = textTotalProgressReward;
    private readonly Button _buttonTotalProgressClaim = buttonTotalProgressClaim;
    private readonly CountdownText _textRemainingTime = new(textRemainingTime);
    private readonly IReadOnlyList<ConcurrentDailyMissionsItemView> _items = items;
    private ConcurrentDailyMissionsManager? _manager;

    /// <summary>
    /// Without a manager nothing is subscribed, and the null checks in the other methods leave the
    /// labels and rows as they were laid out.
    /// </summary>
    public void Construct(SignalBus signalBus, ConcurrentDailyMissionsManager? manager = null)
    {
        _manager = manager;
        if (manager is not null)
            signalBus.Subscribe<DailyMissionUpdateSignal>(UpdateView).Until(Lifetime);
    }

    protected override void Created() => _buttonTotalProgressClaim.AddListener(OnTotalProgressClaimClick);

    protected override void Enabled() => UpdateView();

    protected override void Update()
    {
        if (_manager is null)
            return;

        var remaining = _manager.RemainingTime;
        _textRemainingTime.Show(remaining);
        textHint.Text = remaining > TimeSpan.Zero
            ? "New missions sprout every day."
            : "New missions arrive when you next start the game.";
    }

    private void UpdateView()
    {
        // Every coin of a wave is reported, and a closed view catches up when it is opened.
        if (_manager is null || !Owner.IsActiveInScene)
            return;

        var (completed, count) = (_manager.CompletedMissionsCount, _manager.missions.Count);
        _textTotalProgress.Text = $"{completed}/{count}";
        // The cast comes before the division, so 1 of 4 fills 0.25 and not 0. The floor of 1 makes
        // an empty list give 0 instead of dividing by zero.
        _foregroundTotalProgress.FillAmount = (float)completed / Math.Max(count, 1);
        _textTotalProgressReward.Text = _manager.DayReward.amount.ToString(CultureInfo.InvariantCulture);
        _buttonTotalProgressClaim.Interactable = _manager.CanClaimDay;
        // In the card the claimed flag outranks the claimable one: it picks the done background
        // and swaps the button for the tick.
        dayCard.Show(_manager.DayReward.type, _manager.CanClaimDay, _manager.IsDayRewardClaimed);

        // Zip stops at the shorter list, so 3 missions over 4 rows leave the last row untouched.
        // It stays hidden, as a row is turned on by its card's Show.
        foreach (var (item, mission) in _items.Zip(_manager.missions))
        {
            item.SetType(mission.Type)
                .SetTitle(mission.Resources.description)
                .SetRewardAmount((int)mission.Data.reward.amount)
                .SetProgress(mission.Save.progress, mission.Data.goal)
                .SetReady(mission.CanClaim())
                .SetOnClick(OnItemClaimClick);
            item.Card.SetIcon(mission.Resources.icon);
            item.Card.Show(mission.Data.reward.type, mission.IsCompleted(), mission.IsClaimed());
        }
    }

    /// <summary>
    /// Type and goal together name the mission, a pair that the day's content check keeps unique. A
    /// claim fires no update signal, so the callback does the redraw.
    /// </summary>
    private void OnItemClaimClick(ConcurrentDailyMissionsItemView sender) =>
        _manager?.Claim(sender.Type, sender.Goal, (_, _) => UpdateView());

    private void OnTotalProgressClaimClick() => _manager?.ClaimDay(_ => UpdateView());
}
