/*
 * Shows a calendar day in one of four states and passes on a click while the day is ready.
 * DailyRewardsLayout builds the tile; DailyRewardsView fills it once through the chained SetDay,
 * SetReward and SetOnClick, then picks a state whenever the calendar changes. The state setters go
 * through Show, which sets the parts of the tile for the new state and ends a running countdown.
 */
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>One day of the calendar: to come, counting down, ready or claimed.</summary>
public sealed class DailyRewardsItemView(
    Button button,
    Label textDay,
    SceneObject containerDuration,
    Label textDuration,
    SceneObject tick,
    SceneObject readyTag,
    SceneObject padlock,
    CanvasGroup containerReward,
    Label textReward,
    Image iconReward) : Component
{
    private const float ClaimedAlpha = 0.5f;

    private bool _isReady;
    private Action<DailyRewardsItemView>? _onClick;
    private CancellationTokenSource? _cts;

    private enum State
    {
        Default,
        Claimed,
        Ready,
        Countdown,
    }

    public required Sprite BackgroundDefault { get; init; }
    public required Sprite BackgroundReady { get; init; }
    public required Color ColorClaimed { get; init; }

    /// <summary>Counted from 1.</summary>
    public int Day { get; private set; }

    public DailyRewardsItemView SetDay(int day)
    {
        Day = day;
        textDay.Text = $"Day {day}";
        return this;
    }

    public DailyRewardsItemView SetReward(string text, Sprite? icon)
    {
        (textReward.Text, iconReward.Sprite) = (text, icon);
        return this;
    }

    public DailyRewardsItemView SetOnClick(Action<DailyRewardsItemView> onClick)
    {
        _onClick = onClick;
        return this;
    }

    public void SetDefault() => Show(State.Default);

    public void SetClaimed() => Show(State.Claimed);

    public void SetReady() => Show(State.Ready);

    /// <summary>Counts down in scaled time, and stops at zero. Whole days are not shown.</summary>
    public void SetCountdown(double seconds)
    {
        Show(State.Countdown);
        // The captured parameter is itself the counter: the text takes its value, then it drops by
        // one, so 90 is followed by 89. Show has to run first, because it cancels the token held
        // in _cts and would end this repeat at once.
        Async.Repeat(
            1f,
            () => textDuration.Text = TimeSpan.FromSeconds(seconds--).ToRemainingTimeString(),
            Async.RefreshToken(ref _cts));
    }

    public void ResetCancellationToken() => Async.DestroyToken(ref _cts);

    protected override void Created() => button.AddListener(OnClicked);

    /// <summary>
    /// A hidden tile stops counting. DailyRewardsView.Enabled sets the states anew, so the
    /// countdown restarts from the clock and not from where it stopped.
    /// </summary>
    protected override void Disabled() => ResetCancellationToken();

    private void OnClicked()
    {
        // Only Claimed switches the button off, so days to come and the day counting down still
        // receive clicks; this flag drops them.
        if (_isReady)
            _onClick?.Invoke(this);
    }

    private void Show(State state)
    {
        ResetCancellationToken();
        var isClaimed = state == State.Claimed;
        readyTag.IsActive = _isReady = state == State.Ready;
        button.Interactable = !isClaimed;
        button.Owner.Get<Image>()?.Sprite = _isReady ? BackgroundReady : BackgroundDefault;
        textDay.Color = isClaimed ? ColorClaimed : Color.White;
        containerDuration.IsActive = state == State.Countdown;
        padlock.IsActive = state == State.Default;
        tick.IsActive = isClaimed;
        containerReward.Alpha = isClaimed ? ClaimedAlpha : 1;
    }
}
