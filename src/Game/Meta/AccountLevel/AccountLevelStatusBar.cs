/*
 * Shows the account level as a number and a fill. Construct hands the bar to the manager and has
 * to run before Created, which reads the first ratio and level from there.
 */
namespace QHelper.Meta;

/// <summary>The account level's number, and how far it is to the next.</summary>
public sealed class AccountLevelStatusBar(Image fillImage, Label textLevel) : Component
{
    private readonly Image _fillImage = fillImage;
    private readonly Label _textLevel = textLevel;
    private AccountLevelManager _accountLevelManager = null!;

    public void Construct(AccountLevelManager accountLevelManager)
    {
        _accountLevelManager = accountLevelManager;
        accountLevelManager.SetStatusBar(this);
    }

    public void SetFillAmount(float ratio, float duration, Action? onComplete = null) =>
        _fillImage.TweenFill(ratio, duration).OnComplete(() => onComplete?.Invoke());

    public void SetText(string level, bool animate)
    {
        _textLevel.Text = level;
        if (!animate)
            return;

        // Bringing a running punch to its end restores the label's scale before the next one
        // starts, so that two in quick succession do not add up.
        Tween.CompleteAll(_textLevel.Owner);
        _textLevel.Owner.TweenPunchScale(new Vector3(0.4f), 0.1f, vibrato: 10, elasticity: 1);
    }

    protected override void Created()
    {
        _fillImage.FillAmount = _accountLevelManager.CurrentRatio;
        SetText($"{_accountLevelManager.CurrentLevel}", animate: false);
    }
}
