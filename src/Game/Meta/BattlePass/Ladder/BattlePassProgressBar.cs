/*
 * Places a dot for each step and fills the slider, both from the same heights, so that the fill
 * ends at the current step's dot. The three heights must be set before CreateDot, which spawns the
 * dots and then calls UpdateData. Later refreshes need UpdateData alone; another CreateDot would
 * add a second set of dots.
 */
namespace QHelper.Meta;

/// <summary>The bar down the list, with a dot for each step. It is filled as far as the current one.</summary>
public sealed class BattlePassProgressBar(
    Template<BattlePassProgressBarDot> dotPrefab, SceneObject dotTransform, Slider slider) : Component
{
    private const float FillDuration = 0.3f;

    private readonly Template<BattlePassProgressBarDot> _dotPrefab = dotPrefab;
    private readonly SceneObject _dotTransform = dotTransform;
    private readonly Slider _slider = slider;
    private readonly List<BattlePassProgressBarDot> _createDots = [];

    /// <summary>The height of the block above the first row.</summary>
    public float StartHeight { get; set; }

    public float ItemHeight { get; set; }
    public float ContentHeight { get; set; }

    public void CreateDot(int count, int stepLevelIndex)
    {
        for (var i = 0; i < count; i++)
        {
            var dot = _dotPrefab.Spawn(_dotTransform);
            dot.SetIndex(i);
            dot.SetPositionY(CalculateDotPositionY(i));
            _createDots.Add(dot);
        }

        UpdateData(stepLevelIndex);
    }

    public void UpdateData(int stepLevelIndex)
    {
        foreach (var (index, dot) in _createDots.Index())
        {
            dot.ChangeState(
                index < stepLevelIndex ? BattlePassProgressBarDotType.Claimed : BattlePassProgressBarDotType.Default);
        }

        // A fill still running jumps to its end, so that two tweens don't pull at the slider.
        Tween.CompleteAll(_slider);
        _slider.TweenValue(CalculateSliderValue(stepLevelIndex), FillDuration).Eased(Ease.Linear);
    }

    /// <summary>
    /// Negative, since the list runs downwards. With a start of 100 and rows of 216, index 0 lies
    /// at -316, the lower edge of the first row.
    /// </summary>
    public float CalculateDotPositionY(int index) => -(StartHeight + ItemHeight * (index + 1));

    /// <summary>
    /// In a content height of 2260, index 0 gives 316 / 2260, about 0.14, and the last of ten rows
    /// gives 1.
    /// </summary>
    public float CalculateSliderValue(int index) => -CalculateDotPositionY(index) / ContentHeight;
}
