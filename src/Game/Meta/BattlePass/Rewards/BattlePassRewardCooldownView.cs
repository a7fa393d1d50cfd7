/*
 * Holds what the chip shows and runs its countdown. The setters return the chip so that they can
 * be chained, and SetDuration only stores its value until StartTime is called. Each countdown has
 * its own cancellation source, which a restart, StopTimer or destruction cancels, so that an old
 * loop neither writes the label nor reports a time-out.
 */
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The chip of one timed reward. It counts down in game time, shown or not.</summary>
public sealed class BattlePassRewardCooldownView(Image icon, Label cooldown, Label rewardTitleText) : Component
{
    private readonly Image _icon = icon;
    private readonly Label _cooldown = cooldown;
    private readonly Label _rewardTitleText = rewardTitleText;
    private double _duration;
    private CancellationTokenSource? _cts;
    private Action<BattlePassRewardCooldownView>? _onTimeOut;

    public RewardType Type { get; private set; }

    /// <param name="duration">The seconds from which the next countdown starts.</param>
    public BattlePassRewardCooldownView SetDuration(double duration)
    {
        _duration = duration;
        return this;
    }

    public BattlePassRewardCooldownView SetRewardText(string title)
    {
        _rewardTitleText.Text = title;
        return this;
    }

    public BattlePassRewardCooldownView SetIcon(Sprite icon)
    {
        _icon.Sprite = icon;
        return this;
    }

    public BattlePassRewardCooldownView SetType(RewardType type)
    {
        Type = type;
        return this;
    }

    public BattlePassRewardCooldownView SetTimeOutAction(Action<BattlePassRewardCooldownView> onTimeOut)
    {
        _onTimeOut = onTimeOut;
        return this;
    }

    /// <summary>Starts the countdown, in place of one that is running.</summary>
    public void StartTime()
    {
        StopTimer();
        _cts = new CancellationTokenSource();
        StartCountdown(_duration, _cts.Token).Forget();
    }

    public void StopTimer()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        // Clearing the field lets StopTimer be called again with no effect.
        _cts = null;
    }

    protected override void Destroyed() => StopTimer();

    private async Task StartCountdown(double duration, CancellationToken token)
    {
        // Zero is shown too: from 3 the label reads 3, 2, 1 and 0, a second each, and the time-out
        // comes after four seconds. A negative duration skips the loop and times out at once.
        for (var left = duration; left >= 0; left--)
        {
            _cooldown.Text = TimeSpan.FromSeconds(left).ToRemainingTimeString();
            await Wait.Seconds(1, token);
        }

        // The source is released before the callback, which may destroy this chip and so call
        // StopTimer again.
        StopTimer();
        _onTimeOut?.Invoke(this);
    }
}
