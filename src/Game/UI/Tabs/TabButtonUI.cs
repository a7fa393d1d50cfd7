/*
 * Ties a button to its tab group: a click goes to the listener that the group sets, and the group
 * answers through ChangeSelectionState, which swaps the background, slides the button and stops
 * clicks while the tab is selected. The lock only gates clicks, so a locked tab can still be
 * selected by code. Until SetListener is called a click does nothing, and without SetMovement the
 * button stays where it is.
 */
namespace QHelper.UI;

/// <summary>The button of a tab. Its backgrounds are shown by the image on the button's object.</summary>
public class TabButtonUI(Button button, Image? icon = null) : Component
{
    private readonly Button _button = button;
    private readonly Image? _icon = icon;
    private Action<TabButtonUI>? _onClick;
    private (float Amount, float Duration)? _movement;
    private bool _isLocked;

    public int Index { get; set; }
    public Sprite? BackgroundActive { get; init; }
    public Sprite? BackgroundDisabled { get; init; }
    public Sprite? IconDefault { get; init; }
    public Sprite? IconLock { get; init; }

    /// <summary>A locked tab ignores clicks.</summary>
    public bool IsLocked
    {
        get => _isLocked;
        init => _isLocked = value;
    }

    public void SetListener(Action<TabButtonUI> onClick) => _onClick = onClick;

    public void SetMovement(float movementAmount, float movementDuration) =>
        _movement = (movementAmount, movementDuration);

    public void Unlock()
    {
        _isLocked = false;
        ShowIcon();
    }

    public virtual void ChangeSelectionState(bool state)
    {
        _button.Interactable = !state;
        // Ends a slide that is still under way, so that two tweens never pull at the same
        // position.
        Tween.CompleteAll(Widget);
        // Without a sprite for the new state, the former background stays.
        if ((state ? BackgroundActive : BackgroundDisabled) is { } background)
            _button.Owner.Get<Image>()?.Sprite = background;
        // A button that loses the selection returns to 0, so its resting anchored Y must be 0.
        if (_movement is var (amount, duration))
            Widget.TweenAnchoredY(state ? amount : 0, duration).Eased(Ease.OutBack);
    }

    protected override void Created()
    {
        // The selected tab takes no clicks, but must not look barred.
        _button.GreysOut = false;
        _button.Clicked += OnClick;
    }

    protected override void Enabled() => ShowIcon();

    private void OnClick()
    {
        if (!_isLocked)
            _onClick?.Invoke(this);
    }

    private void ShowIcon()
    {
        if ((_isLocked ? IconLock : IconDefault) is { } sprite)
            _icon?.Sprite = sprite;
    }
}
