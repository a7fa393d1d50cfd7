namespace QHelper.UI;

/// <summary>A bar with a needle that counts levels: what overflows it is carried into the next.</summary>
public sealed class ProgressBar(Image fillImage, Widget needle, Label needleText, Label? levelText = null) : Component
{
    private readonly Image _fillImage = fillImage;
    private readonly Widget _needle = needle;
    private readonly Label _needleText = needleText;
    private readonly Label? _levelText = levelText;
    private float _overflow;
    private Tween? _fillTween;
    private Tween? _moveTween;

    /// <summary>The seconds of every fill, drain and move of the needle.</summary>
    public required float ProgressFillTime { get; init; }

    public float ProgressMultiplier { get; init; } = 1;

    /// <summary>The needle's anchored x on an empty and on a full bar.</summary>
    public required (float Empty, float Full) NeedleStartXAndEndXValue { get; init; }

    public int Level { get; private set; } = 1;

    public void Init() => Reset();

    public void Fill(float val)
    {
        if (val <= 0)
            return;

        var sum = _fillImage.FillAmount + ProgressMultiplier * val;
        var target = MathF.Min(sum, 1);
        _overflow = sum - target;
        FillTo(target)
            .OnStart(() => MoveNeedle(target))
            .OnUpdate(() => ShowPercent(target))
            .OnComplete(() =>
            {
                if (_overflow > 0)
                    AddLevel();
            });
    }

    /// <summary>Drains the bar, and then fills in what had overflowed.</summary>
    public void Reset()
    {
        FillTo(0).OnUpdate(() => ShowPercent(_fillImage.FillAmount)).OnComplete(() => Fill(_overflow));
        MoveNeedle(0);
    }

    public void AddLevel()
    {
        Level++;
        UpdateLevelText();
        Reset();
    }

    public void UpdateLevelText() => _levelText?.Text = $"LVL {Level}";

    protected override void Started() => Reset();

    private Tween FillTo(float amount)
    {
        _fillTween?.Kill();
        return _fillTween = _fillImage.TweenFill(amount, ProgressFillTime).Eased(Ease.Linear);
    }

    private void MoveNeedle(float amount)
    {
        _moveTween?.Kill();
        var (empty, full) = NeedleStartXAndEndXValue;
        _moveTween = _needle.TweenAnchoredX(float.Lerp(empty, full, amount), ProgressFillTime).Eased(Ease.Linear);
    }

    private void ShowPercent(float amount) => _needleText.Text = $"%{(int)MathF.Round(amount * 100)}";
}
