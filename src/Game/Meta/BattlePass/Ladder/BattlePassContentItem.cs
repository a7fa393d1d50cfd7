namespace QHelper.Meta;

/// <summary>The row of one step. A tap on either of its ready rewards claims that one, and then the other.</summary>
public sealed class BattlePassContentItem(
    BattlePassButton buttonFree,
    BattlePassButton buttonPaid,
    Image contentItemImage,
    Sprite defaultSprite,
    Sprite selectedSprite) : Component
{
    private readonly BattlePassButton _buttonFree = buttonFree;
    private readonly BattlePassButton _buttonPaid = buttonPaid;
    private readonly Image _contentItemImage = contentItemImage;
    private readonly Sprite _defaultSprite = defaultSprite;
    private readonly Sprite _selectedSprite = selectedSprite;
    private BattlePassManager _manager = null!;

    /// <summary>Raised with the button, and with whether it was the one tapped and so pays for the step.</summary>
    public event Action<BattlePassButton, bool>? OnFreeClick;

    /// <inheritdoc cref="OnFreeClick"/>
    public event Action<BattlePassButton, bool>? OnPaidClick;

    public void SetManager(BattlePassManager manager) => _manager = manager;

    public void SetData(BattlePassStep step)
    {
        // The settings do not load unless every reward of a step has its resource.
        _buttonFree.SetData(step.free, _manager.GetItemResource(step.free.reward)!);
        _buttonPaid.SetData(step.paid, _manager.GetItemResource(step.paid.reward)!);
    }

    public void Selected() => _contentItemImage.Sprite = _selectedSprite;

    public void UnSelected() => _contentItemImage.Sprite = _defaultSprite;

    public void ChangeState(BattlePassButtonStateType type)
    {
        _buttonFree.ChangeState(type);
        _buttonPaid.ChangeState(type);
    }

    public BattlePassButtonStateType GetState() => _buttonFree.Type;

    protected override void Created() => Init();

    private void Init()
    {
        _buttonFree.OnClick += OnFreeClicked;
        _buttonPaid.OnClick += OnPaidClicked;
    }

    private void OnFreeClicked(BattlePassButton sender)
    {
        OnFreeClick?.Invoke(sender, true);
        OnPaidClick?.Invoke(_buttonPaid, false);
    }

    private void OnPaidClicked(BattlePassButton sender)
    {
        OnPaidClick?.Invoke(sender, true);
        OnFreeClick?.Invoke(_buttonFree, false);
    }
}
