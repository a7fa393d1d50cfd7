/*
 * Shows one reward with its icon, amount and state, and lets the state decide what a tap does.
 * Ready raises OnClick, which the row turns into claims for both of its buttons, Default opens the
 * tooltip, and Claimed does nothing. SetData fills in the reward and ChangeState sets the state,
 * and neither does the other's work.
 */
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>One reward of a step. A tap claims it when it is ready, and until then tells what it is.</summary>
public sealed class BattlePassButton(
    Button button,
    Image icon,
    Label valueText,
    BattlePassTooltip tooltip,
    ButtonTypes buttonType,
    SceneObject? readyImage = null,
    SceneObject? claimedImage = null) : Component
{
    private const float TooltipDuration = 1;

    private readonly Button _button = button;
    private readonly Image _icon = icon;
    private readonly Label _valueText = valueText;
    private readonly BattlePassTooltip _tooltip = tooltip;
    private readonly SceneObject? _readyImage = readyImage;
    private readonly SceneObject? _claimedImage = claimedImage;

    /// <summary>Raised by a tap while the reward is ready.</summary>
    public event Action<BattlePassButton>? OnClick;

    /// <summary>
    /// Null until SetData has run, as is Item.
    /// </summary>
    public BattlePassItemResource Resource { get; private set; } = null!;
    public BattlePassItem Item { get; private set; } = null!;
    public ButtonTypes ButtonType { get; } = buttonType;
    /// <summary>
    /// Starts as Default, the enum's zero, so before the first ChangeState a tap opens the tooltip.
    /// </summary>
    public BattlePassButtonStateType Type { get; private set; }

    public void SetData(BattlePassItem item, BattlePassItemResource resource)
    {
        (Item, Resource) = (item, resource);
        _tooltip.SetData(item.tooltipMessage);
        _icon.Sprite = resource.icon;
        _valueText.Text = resource.AmountText(item.reward);
        // Listening begins only here, when the tooltip has its message and a claim has an item to
        // report.
        _button.AddListener(OnClicked);
    }

    public void ChangeState(BattlePassButtonStateType type)
    {
        Type = type;
        // Either image may be missing, in which case the assignment is skipped. Default hides
        // both.
        _readyImage?.IsActive = type == BattlePassButtonStateType.Ready;
        _claimedImage?.IsActive = type == BattlePassButtonStateType.Claimed;
    }

    private void OnClicked()
    {
        if (Type == BattlePassButtonStateType.Ready)
            OnClick?.Invoke(this);
        else if (Type == BattlePassButtonStateType.Default)
            _tooltip.Show(TooltipDuration);
    }
}
