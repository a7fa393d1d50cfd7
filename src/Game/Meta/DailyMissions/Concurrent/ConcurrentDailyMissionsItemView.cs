/*
 * Displays one mission and reports clicks on its claim button. The setters return the view, so
 * that a row can be filled in one chain. The view decides nothing about claiming: its owner sets
 * the callback and whether the button is ready, and can read Type and Goal back from the row it is
 * handed.
 */
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The row of one mission: its title, its progress, its reward and the button that claims it.</summary>
public sealed class ConcurrentDailyMissionsItemView(
    Label textTitle,
    Label textProgress,
    Image foregroundProgress,
    Label textReward,
    Button buttonClaim,
    MissionCard card) : Component
{
    private readonly Label _textTitle = textTitle;
    private readonly Label _textProgress = textProgress;
    private readonly Image _foregroundProgress = foregroundProgress;
    private readonly Label _textReward = textReward;
    private readonly Button _buttonClaim = buttonClaim;
    private Action<ConcurrentDailyMissionsItemView>? _onClick;

    public DailyMissionType Type { get; private set; }
    public int Goal { get; private set; }
    public MissionCard Card { get; } = card;

    public ConcurrentDailyMissionsItemView SetType(DailyMissionType type)
    {
        Type = type;
        return this;
    }

    public ConcurrentDailyMissionsItemView SetTitle(string? title)
    {
        _textTitle.Text = title ?? "";
        return this;
    }

    public ConcurrentDailyMissionsItemView SetProgress(int current, int goal)
    {
        // Type alone may not tell two missions apart. ConcurrentDailyMissionsManager.Claim looks
        // for both type and goal.
        Goal = goal;
        // Progress of 7 towards a goal of 5 shows as 5/5 and a full bar. The goal must be above 0,
        // as it is the upper limit here and the divisor below.
        current = Math.Clamp(current, 0, goal);
        _textProgress.Text = $"{current}/{goal}";
        // Without the cast, 3 of 5 would be an integer division and fill 0 instead of 0.6.
        _foregroundProgress.FillAmount = (float)current / goal;
        return this;
    }

    public ConcurrentDailyMissionsItemView SetRewardAmount(int amount)
    {
        _textReward.Text = $"{amount}";
        return this;
    }

    /// <summary>
    /// Replaces the previous callback rather than adding to it, so filling a row again does not
    /// make one click count twice.
    /// </summary>
    public ConcurrentDailyMissionsItemView SetOnClick(Action<ConcurrentDailyMissionsItemView>? onClick)
    {
        _onClick = onClick;
        return this;
    }

    public ConcurrentDailyMissionsItemView SetReady(bool isReady)
    {
        _buttonClaim.Interactable = isReady;
        return this;
    }

    protected override void Created() => _buttonClaim.AddListener(OnClicked);

    private void OnClicked() => _onClick?.Invoke(this);
}
