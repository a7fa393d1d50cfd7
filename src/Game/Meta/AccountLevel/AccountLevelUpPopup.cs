/*
 * Presents a reached level in three stages that the popup's hooks drive. Show keeps the rewards,
 * OnBeforeShow clears the stage, and OnShow plays one sequence in which the rewards land in turn
 * and the continue button fades in. The sequence belongs to the popup but the breathing to the
 * button group's object, so OnHide has to stop the two separately.
 */
using QHelper.Core;
using QHelper.Services;
using QHelper.Storage;
using QHelper.UI;

namespace QHelper.Meta;

/// <summary>Celebrates a new account level: its rewards drop in one by one, and then the way on appears.</summary>
public sealed class AccountLevelUpPopup(
    Label textLevel, RewardView[] rewardViews, CanvasGroup buttonGroup, Button buttonContinue)
    : IPopup(Theme.PopupFadeIn, Theme.PopupFadeOut)
{
    private const float RewardDuration = 0.2f;
    private const float ButtonFadeDuration = 0.5f;

    private readonly Label _textLevel = textLevel;
    private readonly RewardView[] _rewardViews = rewardViews;
    private readonly CanvasGroup _buttonGroup = buttonGroup;
    private readonly Button _buttonContinue = buttonContinue;
    private IReadOnlyList<RewardData> _rewards = [];
    private AccountLevelManager _accountLevelManager = null!;
    private RewardManager _rewardManager = null!;

    public void Construct(AccountLevelManager accountLevelManager, RewardManager rewardManager)
    {
        (_accountLevelManager, _rewardManager) = (accountLevelManager, rewardManager);
        accountLevelManager.SetLevelUpPopup(this);
    }

    public void Show(IReadOnlyList<RewardData> rewards, Action? onHide)
    {
        // Stored before the base class takes over, because both hooks that follow read the list.
        _rewards = rewards;
        Show(onHide);
    }

    protected override void OnInit() => _buttonContinue.AddListener(Hide);

    /// <summary>The fade-in must not show what is left of the previous level, nor take a click on its button.</summary>
    protected override void OnBeforeShow()
    {
        _buttonGroup.Alpha = 0;
        _buttonGroup.Interactable = false;
        _textLevel.Text = $"{_accountLevelManager.CurrentLevel}";
        foreach (var (index, view) in _rewardViews.Index())
        {
            // With three views and two rewards, views 0 and 1 are active and view 2 is not. The
            // zero scale keeps the active ones unseen until their turn comes.
            view.Owner.IsActive = index < _rewards.Count;
            view.Owner.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnShow()
    {
        var sequence = Tween.Sequence(this);
        foreach (var (view, reward) in _rewardViews.Zip(_rewards))
        {
            view.SetIcon(_rewardManager.GetIcon(reward))
                .SetTitle(_rewardManager.GetTitle(reward))
                .SetAmount(reward.GetAmount());
            // The jump to double size is a step of the sequence. Set directly in this loop, it
            // would show all the rewards at once, before the first one lands.
            sequence.AppendCallback(() => view.Owner.LocalScale = new Vector3(2))
                .Append(view.Owner.TweenScale(1, RewardDuration).Eased(Ease.InSine));
        }

        sequence.Append(_buttonGroup.TweenAlpha(1, ButtonFadeDuration)).OnComplete(() =>
        {
            _buttonGroup.Interactable = true;
            // Resets the scale to one, so that the breathing swings around the button's normal
            // size.
            StopBreathing();
            _buttonGroup.Owner.DOBreath(0.1f, 1);
        });
    }

    protected override void OnHide()
    {
        // Killed rather than completed, since completing would enable the button and start its
        // breathing on a popup that is going away.
        Tween.KillAll(this);
        StopBreathing();
        _buttonGroup.Alpha = 0;
    }

    private void StopBreathing()
    {
        Tween.KillAll(_buttonGroup.Owner);
        _buttonGroup.Owner.LocalScale = Vector3.One;
    }
}
