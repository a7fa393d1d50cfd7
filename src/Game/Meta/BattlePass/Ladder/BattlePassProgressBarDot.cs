/*
 * Shows a step's number on the default sprite, or the claimed sprite without it. The progress bar
 * sets the index and position once, on spawning, and the state at each refresh.
 */
namespace QHelper.Meta;

/// <summary>The dot of one step: its number, or a tick once the player is past it.</summary>
public sealed class BattlePassProgressBarDot(
    Image backgroundImage, Sprite defaultSprite, Sprite claimedSprite, Label progressText) : Component
{
    private readonly Image _backgroundImage = backgroundImage;
    private readonly Sprite _defaultSprite = defaultSprite;
    private readonly Sprite _claimedSprite = claimedSprite;
    private readonly Label _progressText = progressText;

    /// <summary>
    /// Indexes start at 0 and the shown numbers at 1.
    /// </summary>
    public void SetIndex(int index) => _progressText.Text = $"{index + 1}";

    public void SetPositionY(float y) => Widget.AnchoredPosition = new Vector2(0, y);

    public void ChangeState(BattlePassProgressBarDotType type)
    {
        var isClaimed = type == BattlePassProgressBarDotType.Claimed;
        _backgroundImage.Sprite = isClaimed ? _claimedSprite : _defaultSprite;
        // The number is only switched off, so it is back if the state returns to default.
        _progressText.IsEnabled = !isClaimed;
    }
}
